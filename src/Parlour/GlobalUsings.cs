global using System.Numerics;
global using Parlour.Engine;
global using Parlour.Engine.Audio;
global using Parlour.Engine.Drawing;
global using Parlour.Engine.Input;
global using Parlour.Engine.Platform;
global using Parlour.Engine.Scenes;
global using Parlour.Engine.Text;
