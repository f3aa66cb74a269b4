/*
 * Compares the names by which the program asks for texts, art, sounds and templates with what
 * exists. Some tests take the names from the source code, which ReadSource joins into one text for
 * regular expressions; others take them from constants and enums by reflection, or build each
 * template and scene and look through its parts. IsSound and IsArt answer for sounds and drawings,
 * while Localisation and Template know their entries after a start. The sounds are also rendered,
 * to measure their loudness and their ends.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Parlour.App.Services;
using Parlour.Engine.Audio;
using Parlour.Framework.Components;
using Parlour.Games.BlockTower.Play;
using Parlour.Games.DrawLines.Levels;
using Parlour.Progression.Goals;
using Parlour.Progression.Leaderboard;
using Parlour.Progression.Leagues;
using Parlour.TicTacToe.Match;
using Parlour.TicTacToe.Rules;
using Parlour.UI.Effects;
using Parlour.UI.Kit;

namespace Parlour.Tests;

/// <summary>Terms, sprites, sounds and templates are asked for by name, often on a path that no scenario walks.</summary>
public sealed class ContentTests
{
    /// <summary>A first argument, in which every literal is a name: it may be a choice between several.</summary>
    private const string Argument = """(?:"(?<name>[^"]+)"(?! \+)|\w+\([^()]*\)|switch \{|\}|[^"(),;$+]|,(?= \S+ =>))*""";

    /// <summary>
    /// A text with a brace is passed over as interpolated, and one followed by a plus sign as only
    /// the beginning of a name.
    /// </summary>
    private const string Literal = "\"(?<name>[^\"{]+)\"(?! \\+)";

    /// <summary>
    /// Beginnings of names, joined as alternatives without brackets, so a pattern that uses them
    /// must put them in a group. A new family is checked only once it is added here.
    /// </summary>
    private const string Families =
        "Bubbles?[_/]|Captions_|Custom_|Difference_|GameResult/|Hex_|Link_|lines_|match-|Online_|Result_|"
        + "Save_|Sudoku_|Tower/|Tutorial_|Zendra_";

    private static readonly SoundLibrary Library = new();

    [IsolatedFact]
    public void Every_name_that_is_written_out_in_the_source_exists()
    {
        // The start comes first because the checks below ask Localisation and Scene, which it
        // fills.
        using var game = Driver.StartCollection();
        var source = ReadSource();
        // The top folders of the content become alternatives, so that a literal beginning with one
        // of them is taken for a path to art.
        var areas = string.Join('|', Repository.Content.GetDirectories().Select(area => area.Name));
        (string Pattern, Func<string, bool> Exists)[] requests =
        [
            (@"(?:Localisation\.(?:Get|Format)\(|\bUi\.Term\(|new Localised\(|\.Term = )" + Argument, Localisation.Has),
            (@"LinesUi\.Term\(" + Argument, name => Localisation.Has($"Lines/{name}")),
            (@"(?:Sounds\.Play\w*|PlaySound|PlayOneShot|WithSound|new SoundEffect)\(" + Argument, IsSound),
            (@"(?:Sounds?|[a-z]Clip|SoundEff?ect)(?: \{.*\})? = \[?(?:" + Literal + "(?:, )?)+", IsSound),
            ($"\"(?<name>(?:{areas})/[\\w/-]*\\w)\"(?! \\+)",
                IsArt),
            (@"BubbleUi\.Art\(" + Argument, name => IsArt($"bubbles/art/{name}")),
            (@"(?:\bicon: |\bUi\.Art\()" + Literal, name => name.Contains('/') || IsArt($"kit/icons/{name}")),

            // Names that reach their use through a field or a parameter are known by their family. The "..._Wins" are save keys.
            ($@"""(?<name>(?:{Families})\w+)(?<!_Wins)""(?! \+)",
                name => Localisation.Has(name) || IsSound(name) || Scene.Find(name) is not null),
        ];

        Assert.All(requests, request =>
        {
            // All captures of the group are read, not one per match, since an argument such as won
            // ? "A" : "B" holds two names.
            var names = Regex.Matches(source, request.Pattern).SelectMany(match => match.Groups["name"].Captures).ToList();
            // A pattern that finds nothing would pass unnoticed, for instance after a method is
            // renamed.
            Assert.NotEmpty(names);
            Assert.All(names, name => Assert.True(request.Exists(name.Value)));
        });
    }

    /// <summary>
    /// A screen, a pool's visual or an effect that is asked for by a path which nothing registers shows nothing. The navigator's
    /// table also lists screens that nothing opens, and its base screen, which leads to a scene.
    /// </summary>
    [IsolatedFact]
    public void Every_template_that_is_named_is_registered()
    {
        using var game = Driver.StartCollection();
        var source = ReadSource();
        var screens = typeof(ScreenIds).GetFields()
            .Where(field => field.Name != nameof(ScreenIds.BaseAppScreen) && source.Contains($"ScreenIds.{field.Name}", StringComparison.Ordinal))
            .Select(field => ((ScreenItem)field.GetValue(null)!)._ScreenId);
        // IsLiteral keeps constants only, whose value can be read without an instance. They count
        // if PrefabPaths declares them or their name ends in Template.
        var named = typeof(ScreenIds).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string)
                && (field.DeclaringType!.Name == nameof(PrefabPaths) || field.Name.EndsWith("Template", StringComparison.Ordinal)))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(screens)
            .ToList();

        // One known name from each search proves that it found something; an empty list would pass
        // the last assertion.
        Assert.Contains(GamePlay.BurstTemplate, named);
        Assert.Contains(ScreenIds.ShopScreen._ScreenId, named);
        Assert.Empty(named.Except(Template.Paths));
    }

    [Fact]
    public void Every_family_of_terms_is_complete()
    {
        var goals = CampaignGoals.CreateSystem();
        string[] terms =
        [
            .. Each<BoostType>("{0} Boost", "{0} Boost Tooltip", "Shop_{0}", "Shop_{0}Note", "Gift_{0}"),
            .. Each<GameModType>("GameMods/GameModes_Title_{0}", "GameMods/GameModes_Description_{0}"),
            .. Each<GameResult>("Result_{0}", "Result_{0}Remark"),
            .. Each<LevelsManager.Movements>("Lines/Board{0}", "Lines/Rule{0}"),
            .. Each<LeaderboardLeague>("{0}").Except([nameof(LeaderboardLeague.NotSpecified)]),
            .. Enumerable.Range(1, 15).Select(number => $"Praise/Praise_{number}"),
            .. new[] { AnalyticsNames.DrawLinesHint, AnalyticsNames.HexPuzzleHint, AnalyticsNames.SudokuHint }
                .Select(kind => $"Gift_{kind}"),
            .. goals._Goals.SelectMany(goal => new[] { goal._Name, goals.GetGoalCaption(goal) }).Select(name => $"Goals_{name}"),
        ];

        Assert.All(terms, term => Assert.True(Localisation.Has(term)));
        Assert.All(GameSettings._AchievmentDefs, achievement => Assert.True(achievement.IsWhole));

        // Crosses the forms with the member names, so two forms over three members give six terms.
        // A new member is therefore asked for its texts without a change here.
        static IEnumerable<string> Each<T>(params string[] forms) where T : struct, Enum =>
            Enum.GetNames<T>().SelectMany(name => forms.Select(form => form.Replace("{0}", name)));
    }

    /// <summary>A missing sprite is logged when its layout is built; a term or a sound only when it is needed.</summary>
    [IsolatedFact]
    public void Every_scene_and_template_finds_what_its_hidden_parts_will_need()
    {
        using var game = StartInHub();
        // Collects the screens passed by name to ShowScreen or FadeScreen, with or without a type
        // argument.
        var opened = Regex.Matches(ReadSource(), @"(?:Show|Fade)Screen(?:<\w+>)?\(\s*ScreenIds\.(\w+)[,)]")
            .Select(match => match.Groups[1].Value);
        Assert.All(opened, name =>
            Assert.Contains(((ScreenItem)typeof(ScreenIds).GetField(name)!.GetValue(null)!)._ScreenId, Template.Paths));
        // The results are dropped, as asking for the art is what brings a missing sprite to light.
        foreach (var league in Enum.GetValues<LeaderboardLeague>())
            Array.ForEach(["medals", "separators"], folder => LeagueImageScript.Art(folder, league));

        foreach (var path in Template.Paths)
            AssertComplete(Template.Get(path).Build());
        // Scenes registered before the hub are skipped. The list is copied first, so loading a
        // scene cannot disturb the loop.
        foreach (var scene in Scene.All.SkipWhile(scene => scene.Name != GameSwitch.HubScene).ToList())
        {
            Scene.Load(scene.Name);
            game.Step(3);
            AssertComplete(World.Root);
            Assert.Empty(Sight.Overflowing());
            Assert.True(World.FindTagged(Stage.MainCanvasTag) is not null, $"{scene.Name} has no canvas for notices and warnings.");
        }
        // Kept objects lie outside the root that each scene is checked by, so they are looked
        // through once, at the end.
        AssertComplete(World.Kept);
    }

    private static void AssertComplete(SceneObject layout)
    {
        Assert.All(layout.FindAllBelow<Localised>(), text => Assert.True(Localisation.Has(text.Term), text.Term));
        // Gathers sounds for events, enabling and disabling, and those of control feedback; OfType
        // drops the feedback that has none.
        var sounds = layout.FindAllBelow<SoundEffect>()
            .SelectMany(effect => effect._OnEventSounds.Concat(effect._OnEnableSounds).Concat(effect._OnDisableSounds))
            .Concat(layout.FindAllBelow<ControlFeedback>().Select(feedback => feedback.Sound).OfType<string>());
        Assert.All(sounds, name => Assert.True(IsSound(name)));
    }

    [Fact]
    public void Every_sound_is_audible_and_has_no_click_at_its_ends()
    {
        Assert.All(Library.Names, name => Assert.NotEmpty(Library.Find(name)));
        foreach (var (name, recipe) in Library.Names.SelectMany(name => Library.Find(name).Select(recipe => (name, recipe))))
        {
            var samples = Synthesiser.Render(recipe);
            Assert.True(samples.Max() > 1000, $"{name} is inaudible");
            // In a loop the last sample runs into the first, so their difference counts; a sound
            // played once must begin and end near silence. Ends of 300 and 350 give 50 in a loop,
            // which passes, but 650 otherwise, which fails.
            var jump = recipe.Loop > 0 ? Math.Abs(samples[0] - samples[^1]) : Math.Abs(samples[0]) + Math.Abs(samples[^1]);
            Assert.True(jump < 400, $"{name} clicks");
        }

        Assert.InRange(Library.Find("MainScene")[0].Loop, 60, 180);
    }

    [Fact]
    public void No_term_has_two_texts()
    {
        // Only properties with a plain value are terms, the others being sections. Names are
        // compared without their section, so the same name in two sections counts as a double.
        var terms = JObject.Parse(Content.ReadText("texts/en.json"))
            .Descendants().OfType<JProperty>().Where(term => term.Value is JValue);

        Assert.Empty(terms.GroupBy(term => term.Name).Where(same => same.Count() > 1).Select(same => same.Key));
    }

    /// <summary>
    /// The group marker is no part of the library's name and is removed before the search.
    /// </summary>
    private static bool IsSound(string name) => Library.Find(name.Replace("<Group>", "")).Count > 0;

    /// <summary>
    /// A path may name one drawing or a whole folder of them.
    /// </summary>
    private static bool IsArt(string path) => Content.Exists($"{path}.svg") || Directory.Exists(Content.PathOf(path));

    /// <summary>
    /// Reads the files from the repository, so these tests need the source tree beside the built
    /// program.
    /// </summary>
    private static string ReadSource() => string.Concat(Directory
        .EnumerateFiles(Path.Combine(Repository.Root.FullName, "src", "Parlour"), "*.cs", SearchOption.AllDirectories)
        .Select(File.ReadAllText));
}
