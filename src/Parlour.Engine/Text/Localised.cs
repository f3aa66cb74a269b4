using Parlour.Engine.Scenes;

namespace Parlour.Engine.Text;

/// <summary>Keeps the <see cref="Label"/> on its object showing a term in the current language.</summary>
public sealed class Localised(string term) : Component
{
    private readonly Dictionary<string, object> _parameters = [];

    public string Term
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    } = term;

    /// <summary>Fills a named place of the text, such as "{LEVEL}".</summary>
    public void SetParameter(string name, object value)
    {
        _parameters[name] = value;
        Translate();
    }

    protected override void OnEnable()
    {
        Localisation.Changed.AddListener(Translate);
        Translate();
    }

    protected override void OnDisable() => Localisation.Changed.RemoveListener(Translate);

    private void Translate()
    {
        if (IsRunning)
            Owner.Get<Label>().Text = Localisation.Get(Term, _parameters.Select(parameter => (parameter.Key, parameter.Value)));
    }
}
