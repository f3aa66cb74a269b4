namespace Parlour.Games.DrawLines.Lists;

/// <summary>Supplies a list with its items: those it was given, or else all that lie below its object.</summary>
public class ScrolerObjectSetupSetup<T> : Component where T : class
{
    public T[] _SetupObjects { get; set; } = [];

    public void SetupObjects()
    {
        if (_SetupObjects.Length == 0)
            _SetupObjects = [.. Owner.FindAllBelow<T>()];
    }

    public T? GetObject(int index)
    {
        SetupObjects();
        return _SetupObjects.ElementAtOrDefault(index);
    }

    protected override void OnStart() => SetupObjects();
}
