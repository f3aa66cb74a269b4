/*
 * Checks that a label with a Localised component shows the current language's text, using two
 * small text files in a temporary content folder.
 */
using Parlour.Engine.Text;

namespace Parlour.Engine.Tests.Text;

public class LocalisationTests
{
    [IsolatedFact]
    public void Labels_follow_the_language_and_fall_back_to_English()
    {
        using var folder = new TemporaryFolder();
        Content.Folder = folder.Path;
        Directory.CreateDirectory(Content.PathOf("texts"));
        File.WriteAllText(Content.PathOf("texts/en.json"), """{ "A": { "Level": "Level {LEVEL}" }, "B": { "Won": "{0} of {1}" } }""");
        File.WriteAllText(Content.PathOf("texts/de.json"), """{ "A": { "Level": "Stufe {LEVEL}" } }""");
        World.Root.Add(new SceneObject("Title") { new Label().As(out var label), new Localised("Level").As(out var localised) });

        localised.SetParameter("LEVEL", 3);
        Assert.Equal("Level 3", label.Text);

        // The label changes without a step and keeps the parameter set before. "Won" is missing
        // from the German file, so the English text is used.
        Localisation.SetLanguage("German", "de");
        Assert.Equal("Stufe 3", label.Text);
        Assert.Equal("2 of 5", Localisation.Format("Won", 2, 5));
        Assert.False(Localisation.Has("Lost"));
    }
}
