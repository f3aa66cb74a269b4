namespace Parlour.Progression.Achievements;

/// <summary>One achievement and the player's progress towards it. The fields are its stored form.</summary>
public sealed class Achievement
{
    public int Id;
    public int IconIndex;
    public bool Unlocked;
    public string Name = "";
    public Category Category;

    /// <summary>The term of the verb, "Win" or "Reach".</summary>
    public string Title = "";

    /// <summary>The target, as digits or as a term.</summary>
    public string MiddleCaption = "";

    /// <summary>The term of what is counted.</summary>
    public string BottomCaption = "";

    public int Value;
    public int ValueToAchieve;

    public string Description => $"{Title} {MiddleCaption} {BottomCaption}";

    /// <summary>False for a damaged record: one without a name, or with a category or term that does not exist.</summary>
    public bool IsWhole => Name.Length > 0 && Enum.IsDefined(Category) && Localisation.Has(Title) && Localisation.Has(BottomCaption)
        && (IsTargetANumber || Localisation.Has(MiddleCaption));

    private bool IsTargetANumber => MiddleCaption.All(char.IsAsciiDigit);

    /// <summary>The target as the player reads it.</summary>
    public string Target() => IsTargetANumber ? MiddleCaption : Localisation.Get(MiddleCaption);
}
