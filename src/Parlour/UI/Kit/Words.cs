namespace Parlour.UI.Kit;

/// <summary>What a kit part says: a plain string, or a term of the text table from <see cref="Ui.Term"/>.</summary>
public readonly record struct Words(string Text, bool IsTerm)
{
    public static implicit operator Words(string text) => new(text, IsTerm: false);

    /// <summary>The text in the current language.</summary>
    public override string ToString() => IsTerm ? Localisation.Get(Text) : Text;
}
