namespace Parlour.App;

/// <summary>One game of the collection, as the hub lists it.</summary>
public sealed class GameDefinition
{
    /// <summary>Unique in the table. The game picker steps through the games by id.</summary>
    public int _Id;

    /// <summary>The caption of the hub card, and the key under which the hub finds the game's level totals.</summary>
    public string _Name = "";

    /// <summary>The scene that starts the game.</summary>
    public string _Scene = "";

    /// <summary>The screen that the game's other screens return to.</summary>
    public ScreenItem? _BaseScreen;

    /// <summary>Whether the game's screens run in the shared navigator.</summary>
    public bool _UseScreenHolder;
}
