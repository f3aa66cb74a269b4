global using System.Numerics;
global using Parlour.Engine.Drawing;
global using Parlour.Engine.Scenes;
