/*
 * Guards two kinds of shipped content, the synthesised sounds and the English texts, by going
 * through the whole of each. A failing sound is named in the message, and a doubled term in the
 * list that should be empty.
 */
using Newtonsoft.Json.Linq;
using Parlour.Engine.Audio;

namespace Parlour.Tests;

public class SoundsAndTextsTests
{
    [Fact]
    public void Every_sound_is_audible_and_has_no_click_at_its_ends()
    {
        var library = new SoundLibrary();

        Assert.All(library.Names, name => Assert.NotEmpty(library.Find(name)));
        foreach (var (name, recipe) in library.Names.SelectMany(name => library.Find(name).Select(recipe => (name, recipe))))
        {
            var samples = Synthesiser.Render(recipe);
            Assert.True(samples.Max() > 1000, $"{name} is inaudible");
            // A looped sound clicks where its last sample meets its first; any other clicks where
            // it starts from silence or returns to it.
            var jump = recipe.Loop > 0 ? Math.Abs(samples[0] - samples[^1]) : Math.Abs(samples[0]) + Math.Abs(samples[^1]);
            Assert.True(jump < 400, $"{name} clicks");
        }

        Assert.InRange(library.Find("MainScene")[0].Loop, 60, 180);
    }

    [Fact]
    public void No_term_has_two_texts()
    {
        var terms = JObject.Parse(Content.ReadText("texts/en.json"))
            .Descendants().OfType<JProperty>().Where(term => term.Value is JValue);

        Assert.Empty(terms.GroupBy(term => term.Name).Where(same => same.Count() > 1).Select(same => same.Key));
    }
}
