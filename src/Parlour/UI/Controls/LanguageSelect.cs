/*
 * Fills a dropdown with the languages and hands the player's pick to Localisation. The options
 * follow the order of Language.All, which Selectindex relies on to turn an index back into a
 * language.
 */
namespace Parlour.UI.Controls;

/// <summary>A drop-down of the languages, each under its own name.</summary>
public sealed class LanguageSelect : Component
{
    public Dropdown _SelectDropdown = null!;

    public Sprite[] _LanguageIcons { get; set; } = [Ui.Art("globe")];

    public static SceneObject Build(Place place)
    {
        var select = new LanguageSelect();
        return Ui.Dropdown("Language", place, onChanged: select.Selectindex).As(out select._SelectDropdown).With(select);
    }

    public void CreateOptions()
    {
        var languages = Language.All;
        _SelectDropdown.Options =
            languages.ConvertAll(language => new DropdownOption(language._LocalizedName, GetLanguageIcon(language._Code)));
        // FindIndex gives -1 when no language has the current name, and Max turns that into 0, the
        // first entry. Setting it without notice keeps this from counting as a pick.
        _SelectDropdown.SetWithoutNotice(Math.Max(0, languages.FindIndex(language => language._Name == Localisation.CurrentLanguage)));
    }

    /// <summary>All languages share one icon.</summary>
    public Sprite GetLanguageIcon(string code) => _LanguageIcons[0];

    public void Selectindex(int index) =>
        Localisation.SetLanguage(Language.All[index]._Name, Language.All[index]._Code);

    protected override void OnStart() => CreateOptions();
}
