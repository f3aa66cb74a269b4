namespace Parlour.UI;

/// <summary>A language that the player can choose.</summary>
/// <param name="_Name">The English name, under which the text table keeps the language.</param>
/// <param name="_LocalizedName">The name in the language itself.</param>
public sealed record Language(int _Index, string _Code, string _Name, string _LocalizedName);
