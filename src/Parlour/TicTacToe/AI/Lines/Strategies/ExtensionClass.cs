namespace Parlour.TicTacToe.AI.Lines.Strategies;

/// <summary>The strategies' way of picking from a list.</summary>
public static class ExtensionClass
{
    /// <summary>An element drawn through <see cref="AiRandomizer"/>, or null when there is none.</summary>
    public static T? Random<T>(this List<T>? list) where T : class =>
        list is { Count: > 0 } ? AiRandomizer.RandomFromList(list) : null;
}
