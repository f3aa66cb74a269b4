using System.Text.RegularExpressions;
using Parlour.Tools.Scripts;

namespace Parlour.Tools.Monkeys;

/// <summary>
/// A random player. It visits one game at a time, prefers what it has not tried and shuns the ways out; at the end of a visit it
/// must find the hub again. It acts only through script lines, each written to <paramref name="script"/> before it is played.
/// </summary>
/// <param name="launch">How often the program has been started again in this run, which each time brings other choices.</param>
internal sealed partial class Monkey(Driver game, int seed, TextWriter script, int launch = 0)
{
    private const float SecondsToFindHub = 300;
    private const float SecondsToEnterGame = 60;
    private const float SecondsBetweenFrames = 5;
    private const int MostClicksToBoard = 10;

    private readonly Random _random = new(seed + launch);
    private readonly ScriptPlayer _player = new(game, TextWriter.Null);
    private readonly Dictionary<string, int> _clicks = [];
    private readonly MatchWatch _matchWatch = new();
    private double _nextFrame;
    private double _closesAt = double.PositiveInfinity;
    private bool _hasClosed;

    /// <summary>The different controls clicked so far.</summary>
    public int ControlsTried => _clicks.Count;

    private static bool HasQuit => GameLoop.QuitRequested;

    /// <summary>
    /// How long, on average, the monkey plays before it closes the window, as a player who comes back later does; by default it
    /// never does. The moment is drawn afresh at each launch.
    /// </summary>
    public double MeanSecondsToClose { get; init; } = double.PositiveInfinity;

    /// <summary>How far a run has got: the seconds played and the visits made.</summary>
    public readonly record struct Progress(double Seconds, int Visits);

    /// <summary>
    /// Plays one game, or all of them in turn and the hub's own screens between them, over a run of <paramref name="seconds"/>.
    /// A launch after a game quit goes on from where the one before it stopped: <paramref name="before"/> tells how far it got.
    /// </summary>
    /// <returns>
    /// How far the run has got, counting the visit that the game's quit ended as made; one that the monkey's close cut short is the
    /// next launch's first, as a player who closed the window mid-game goes back to that game.
    /// </returns>
    /// <exception cref="DriverException">An error was logged, a screen has no way out, or nobody can move in a match.</exception>
    public Progress Play(double seconds, string? onlyGame = null, Progress before = default)
    {
        string[] titles = onlyGame is null ? [.. Hub.Games] : [onlyGame];
        new Random(seed).Shuffle(titles);
        var start = game.Elapsed - before.Seconds;
        var end = start + seconds;
        var longestVisit = Math.Clamp(seconds / titles.Length, 20, 300);
        if (double.IsFinite(MeanSecondsToClose))
            _closesAt = game.Elapsed - Math.Log(1 - _random.NextDouble()) * MeanSecondsToClose;

        var visit = before.Visits;
        for (ReturnToHub(); game.Elapsed < end && !HasQuit; visit++)
        {
            if (onlyGame is null)
            {
                Roam(longestVisit / 10, static () => false);
                ReturnToHub();
            }
            // A visit ends where its share of the run does, so that a long way back shortens the next visit rather than the last.
            var share = start + longestVisit * (visit + 1) - game.Elapsed;
            Visit(Tour.Of(titles[visit % titles.Length]), Math.Min(end - game.Elapsed, Math.Max(share, longestVisit / 2)));
            ReturnToHub();
        }
        return new(game.Elapsed - start, _hasClosed && visit > before.Visits ? visit - 1 : visit);
    }

    /// <summary>Looks for the hub as a lost player would: Escape, whatever reads like a way out, and now and then anything.</summary>
    public void ReturnToHub()
    {
        var limit = game.Elapsed + SecondsToFindHub;
        while (!HasQuit && !(Hub.IsInSight && StaysInSight()))
        {
            if (game.Elapsed > limit)
                throw new DriverException($"No way back to the hub was found in {SecondsToFindHub} s. {Sight.Summary()}");
            switch (_random.Next(10))
            {
                case < 2: Do("key Escape"); break;
                case < 7: ClickControl(exitWeight: 100); break;
                default: Act(); break;
            }
            Wait(0.4);
        }
    }

    /// <summary>Goes from the hub into a game.</summary>
    public void Enter(string title)
    {
        var limit = game.Elapsed + SecondsToEnterGame;
        while (Hub.IsInSight && !HasQuit)
        {
            if (game.Elapsed > limit)
                throw new DriverException($"The hub does not lead into \"{title}\". {Sight.Summary()}");
            if (Sight.Named(title).Select(Sight.ClickPoint).FirstOrDefault(point => point is not null) is { } card)
            {
                Do($"click {Pixels(card)}");
            }
            else
            {
                Do($"move {Pixels(Viewport.WindowSize / 2)}");
                Do($"wheel {_random.Next(-6, 7)}");
            }
            Wait(1.5);
        }
    }

    private static string Pixels(Vector2 point) => $"{Maths.Round(point.X)} {Maths.Round(point.Y)}";

    private static bool LeadsOut(SceneObject control) =>
        WayOut().IsMatch(control.Name) || control.FindBelow<Label>(activeOnly: true) is { } label && WayOut().IsMatch(label.PlainText);

    /// <summary>A click that is still on its way may yet lead off the hub.</summary>
    private bool StaysInSight()
    {
        Wait(1.5);
        return Hub.IsInSight;
    }

    /// <summary>
    /// Chance seldom finds the one open level of a long list, so after a short spell in the game's menus it heads there, and plays
    /// on the board until the visit ends or something leads off it.
    /// </summary>
    private void Visit(Tour tour, double seconds)
    {
        var end = game.Elapsed + seconds;
        do
        {
            Enter(tour.Title);
            if (tour.IsInPlay())
                Roam(end - game.Elapsed, () => Hub.IsInSight || !tour.IsInPlay());
            else
                Roam(Math.Min(end - game.Elapsed, _random.Next(2, 10)), static () => Hub.IsInSight);
            for (var tries = 0; tries < MostClicksToBoard && !tour.IsInPlay() && !Hub.IsInSight && !HasQuit; tries++)
            {
                if (tour.NextClick(level: 1) is { } pixel)
                    Do($"click {Pixels(pixel)}");
                else
                    ClickControl(exitWeight: 100);
                Wait(1);
            }
        }
        while (game.Elapsed < end && !HasQuit);
    }

    private void Roam(double seconds, Func<bool> isOver)
    {
        var end = game.Elapsed + seconds;
        while (game.Elapsed < end && !HasQuit && !isOver())
        {
            Act();
            Wait(_random.Next(20) switch { < 4 => 0, < 16 => 0.25, < 19 => 1, _ => 3 });
        }
    }

    private void Act()
    {
        switch (_random.Next(200))
        {
            case < 80: ClickControl(exitWeight: 0.03); break;
            case < 115: ClickUnlessWayOut(SomePicture()); break;
            case < 130: ClickUnlessWayOut(Anywhere()); break;
            case < 160: Drag(SomePicture(), SomePicture()); break;
            case < 170: Drag(SomeControl(), Anywhere()); break;
            case < 174: Drag(Anywhere(), Anywhere() * 1.4f - Viewport.WindowSize * 0.2f); break;
            case < 182: Scribble(); break;
            case < 190: DoubleClick(); break;
            case < 194: Do($"wheel {_random.Next(-5, 6)}"); break;
            case < 196: TypeSomething(); break;
            case < 198: Minimise(); break;
            case < 199: Do("key Escape"); break;
            default: Do($"click {Pixels(Anywhere())}"); break;
        }
    }

    /// <summary>A control weighs less the more it has been clicked, and a detour such as a shop is soon left again.</summary>
    private double Weigh(SceneObject control, string key, double exitWeight)
    {
        var isDetour = Detour().IsMatch(key);
        var freshness = 1 / Math.Sqrt(1 + Math.Min(25, _clicks.GetValueOrDefault(key)));
        if (LeadsOut(control))
            return isDetour ? Math.Max(1, exitWeight) : exitWeight * freshness;
        return isDetour ? 0.2 * freshness : freshness;
    }

    private void ClickControl(double exitWeight)
    {
        var choices = Sight.Controls()
            .Select(each => (each.Control, each.Pixel, Key: $"{Scene.Current.Name}/{each.Control.Path}")).ToList();
        var weights = choices.ConvertAll(each => Weigh(each.Control, each.Key, exitWeight));

        // The share left over goes to doing nothing, or a screen whose only control is its way out would be left at once.
        var draw = _random.NextDouble() * (weights.Sum() + 0.2);
        foreach (var (choice, weight) in choices.Zip(weights))
        {
            if ((draw -= weight) > 0)
                continue;
            _clicks[choice.Key] = _clicks.GetValueOrDefault(choice.Key) + 1;
            Do($"click {Pixels(choice.Pixel)} # {choice.Control.Name}");
            return;
        }
    }

    private void ClickUnlessWayOut(Vector2 pixel)
    {
        var control = HitTest.HandlerOf<IClickHandler>(HitTest.At(Viewport.FromWindow(pixel)));
        if (control is null || !LeadsOut(control))
            Do($"click {Pixels(pixel)}");
    }

    private void DoubleClick()
    {
        var pixel = SomeControl();
        ClickUnlessWayOut(pixel);
        Do($"click {Pixels(pixel)}");
    }

    private void Drag(Vector2 from, Vector2 to) => Do($"drag {Pixels(from)} {Pixels(to)} {_random.Next(1, 6) / 10.0}");

    /// <summary>A drag of several legs, as when drawing a line, which a key or the window's minimising may interrupt.</summary>
    private void Scribble()
    {
        var pixel = SomePicture();
        Do($"press {Pixels(pixel)}");
        for (var legs = _random.Next(2, 12); legs > 0; legs--)
        {
            pixel += Maths.Direction(90 * _random.Next(4)) * _random.Next(30, 110);
            Do($"move {Pixels(pixel)}");
        }
        switch (_random.Next(30))
        {
            case 0: Do("key Escape"); break;
            case 1: Minimise(); break;
        }
        Do("release");
    }

    private void TypeSomething()
    {
        string[] texts = ["Ann", " ", "127.0.0.1", "<size=90>x", "Żółć Ёж", "a very long name that fits no box at all"];
        if (Keyboard.Focus is null)
            return;
        Do($"type \"{texts[_random.Next(texts.Length)]}\"");
        Do(_random.Next(2) == 0 ? "key Enter" : "key Backspace");
    }

    private void Minimise()
    {
        Do("pause");
        Wait(_random.Next(3));
        Do("resume");
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Viewport.WindowSize;

    private Vector2 SomeControl() => Sight.Controls() is { Count: > 0 } all ? all[_random.Next(all.Count)].Pixel : Anywhere();

    /// <summary>Where something is drawn: the pieces of games that read the pointer directly are no controls.</summary>
    private Vector2 SomePicture() =>
        Renderer.VisibleVisuals() is { Count: > 0 } all ? Sight.PixelOf(all[_random.Next(all.Count)].Owner) : Anywhere();

    private void Wait(double seconds)
    {
        if (seconds > 0)
            Do($"wait {seconds}");
        CloseInTime();
        if (game.Elapsed < _nextFrame || HasQuit)
            return;
        _nextFrame = game.Elapsed + SecondsBetweenFrames;
        Do("draw");
    }

    /// <summary>Closes the window once its moment has come. In the script, the restart line that follows closes it.</summary>
    private void CloseInTime()
    {
        if (game.Elapsed < _closesAt || HasQuit)
            return;
        script.WriteLine("# The window is closed.");
        GameLoop.RequestQuit();
        _hasClosed = true;
    }

    private void Do(string line)
    {
        script.WriteLine(line);
        _player.Play(line);
        _matchWatch.Look(game.Elapsed);
    }

    [GeneratedRegex("Back(?!ground|drop)|Home|Exit|Leave|Quit|Menu|Close|Pause|Yes|Give ?up", RegexOptions.IgnoreCase)]
    private static partial Regex WayOut();

    [GeneratedRegex("Shop|Store|Options|Settings")]
    private static partial Regex Detour();
}
