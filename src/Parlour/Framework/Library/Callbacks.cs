namespace Parlour.Framework.Library;

// Values that a layout supplies as a function, to be asked for when they are needed.

public delegate bool BoolCallback();

public delegate int IntCallback();

public delegate SceneObject RectTransformCallback();

public delegate string StringCallback();
