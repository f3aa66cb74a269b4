namespace Parlour.Games.DrawLines.Levels;

/// <summary>A level's button. The chosen one stays readable after its scene has gone.</summary>
public sealed class TableLevel : Component
{
    public enum StarsNumber { ZERO, ONE, TWO, THREE }

    public static TableLevel? selectedLevel { get; set; }

    /// <summary>The level's number within its mission, from 1.</summary>
    public int ID { get; set; } = -1;

    public StarsNumber starsNumber { get; set; }

    public bool isLocked { get; set; }

    protected override void OnStart()
    {
        if (ID == -1)
            ID = DrawLinesUtil.NumberInName(Owner) ?? throw new FormatException($"\"{Owner.Name}\" holds no level number.");
        if (Owner.FindChild("LevelTitle")?.Find<Label>() is { Text: "" } title)
            title.Text = $"{ID}";
    }
}
