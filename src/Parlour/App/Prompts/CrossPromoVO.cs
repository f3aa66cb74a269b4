namespace Parlour.App.Prompts;

/// <summary>What is remembered of the promotion of another application.</summary>
public sealed class CrossPromoVO
{
    public int ImpressionTotal { get; set; }

    /// <summary>-1 until the application is first found installed, then 1, and 0 once that has been taken note of.</summary>
    public int InstallState { get; set; } = -1;
}
