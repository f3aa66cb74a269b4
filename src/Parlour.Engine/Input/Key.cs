namespace Parlour.Engine.Input;

/// <summary>The keys that mean something to a game or a text field. Escape is the back key.</summary>
public enum Key { Escape, Enter, Space, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, A, C, V, X }

/// <summary><see cref="Control"/> stands for the platform's shortcut key.</summary>
[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Control = 2 }
