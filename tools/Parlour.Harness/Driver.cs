using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Parlour.Engine;
using Parlour.Engine.Drawing;
using Parlour.Engine.Platform;
using Parlour.Engine.Scenes;
using Parlour.Engine.Storage;
using SkiaSharp;

namespace Parlour.Harness;

/// <summary>
/// A host without a window, for tools and tests. It steps the world on a clock of its own and plays through real input.
/// Points are in window pixels with y down, as on a screenshot. A logged error fails the step that logged it. There is one
/// driver to a process or <see cref="FreshContext"/>; disposing of it quits as closing the window does.
/// </summary>
public sealed partial class Driver : IDisposable
{
    /// <summary>The seconds for which anything awaited is awaited, unless told otherwise.</summary>
    public const float Patience = 10;

    private static bool _hasRun;

    private readonly TemporaryFolder? _temporaryFolder;
    private readonly FakeTimeProvider _time;
    private bool _isLandscape;
    private bool _hasQuit;

    private Driver(DriverOptions options)
    {
        if (_hasRun)
            throw new InvalidOperationException("A driver needs fresh statics: use an isolated test or FreshContext.Run.");
        _hasRun = true;

        LoggedErrors.Watch();
        Clock.Provider = _time = new FakeTimeProvider(options.Now.ToUniversalTime());
        _time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Driven", options.Now.Offset, null, null));
        Chance.Seed(options.Seed);
        Viewport.WindowSize = options.WindowSize;
        if (options.DataFolder is null)
            _temporaryFolder = new TemporaryFolder();
        else if (Preferences.Open(options.DataFolder).Notice is { } notice)
            Journal.Warning(notice);
        Device.DataFolder = options.DataFolder ?? _temporaryFolder!.Path;
        options.Prepare?.Invoke();
    }

    public event Action? Stepping;

    public event Action? Stepped;

    /// <summary>The unscaled seconds played so far.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Starts an empty world; see <see cref="Show"/>.</summary>
    public static Driver StartBare(DriverOptions? options = null) => new(options ?? new());

    /// <summary>Loads a scene of just these objects, on a canvas that fills the viewport.</summary>
    public void Show(params SceneObject[] objects) =>
        Load(new Scene("Bare", () => new SceneObject("Bare") { new Canvas() }.With(objects)));

    /// <summary>Registers a scene and enters it.</summary>
    public void Load(Scene scene)
    {
        Scene.Register(scene);
        Scene.Load(scene.Name);
        Step();
    }

    /// <summary>While the game is paused or has asked to quit, only the wall clock moves.</summary>
    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var seconds = 1.0 / Clock.StepsPerSecond;
            Elapsed += seconds;
            _time.Advance(TimeSpan.FromTicks((long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond)));
            Stepping?.Invoke();
            if (!GameLoop.IsPaused && !GameLoop.QuitRequested)
                GameLoop.Step();
            TurnWindow();
            Stepped?.Invoke();
            LoggedErrors.ThrowIfAny();
        }
    }

    public void Wait(float seconds)
    {
        var end = Elapsed + seconds - 1e-4;
        while (Elapsed < end)
            Step();
    }

    /// <exception cref="DriverException">The condition did not come to hold in time.</exception>
    public void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new DriverException($"Waited {seconds} s in vain for {what}. {Sight.Summary()}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds = Patience)
    {
        var end = Elapsed + seconds;
        while (!condition())
        {
            if (Elapsed >= end)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Waits until the words can be read on screen; see <see cref="Sight.Reads"/>.</summary>
    public void Expect(string text, float seconds = Patience) => WaitUntil(() => Sight.Reads(text), seconds, $"the text \"{text}\"");

    public void ExpectNot(string text, float seconds = Patience) =>
        WaitUntil(() => !Sight.Reads(text), seconds, $"the text \"{text}\" to go");

    public void ExpectScene(string name, float seconds = Patience) =>
        WaitUntil(() => Scene.Current.Name == name, seconds, $"the scene \"{name}\"");

    /// <summary>Waits for an active component of a type and returns it.</summary>
    public T Expect<T>(float seconds = Patience) where T : class
    {
        WaitUntil(() => World.Find<T>() is not null, seconds, $"a {typeof(T).Name}");
        return World.Find<T>()!;
    }

    /// <summary>
    /// Plays on for a while, drawing what changes as the window would, and expects a screen whose idle motion moves now and then
    /// but rests in between: something changes in at least one step, and in at most a quarter of them.
    /// </summary>
    public void ExpectRestsBetweenMoves(float seconds = 8)
    {
        var (steps, end, changes) = (0, Elapsed + seconds - 1e-4, 0);
        for (; Elapsed < end; steps++)
        {
            Step();
            if (!Renderer.NeedsDraw)
                continue;
            changes++;
            Draw().Dispose();
        }
        if (changes == 0 || changes > steps / 4)
            throw new DriverException($"Something changed in {changes} of {steps} steps. {Sight.Summary()}");
    }

    /// <summary>Moves the wall clock on without a step, as a night with the lid closed does.</summary>
    public void SkipTime(TimeSpan time) => _time.Advance(time);

    /// <summary>Draws the window. The caller disposes of the picture.</summary>
    public SKBitmap Draw()
    {
        var picture = new SKBitmap((int)Viewport.WindowSize.X, (int)Viewport.WindowSize.Y);
        using (var canvas = new SKCanvas(picture))
            Renderer.Draw(canvas);
        LoggedErrors.ThrowIfAny();
        return picture;
    }

    /// <summary>Writes the window's picture to a PNG file.</summary>
    public void Shot(string file)
    {
        using var picture = Draw();
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Gives the window another size, turned if the scene is a landscape one.</summary>
    public void Resize(Vector2 pixels) => Viewport.WindowSize = _isLandscape && pixels.Y > pixels.X ? new(pixels.Y, pixels.X) : pixels;

    /// <summary>Copies the save into another folder as a kill at this moment would leave it: with what earlier steps committed.</summary>
    public void CopySaveAsKilled(string folder)
    {
        foreach (var file in Directory.GetFiles(Device.DataFolder, "save.db*"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    public void Dispose()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        GameLoop.Quit();
        if (!Preferences.Close())
            Journal.Error("The last changes could not be saved.");
        _temporaryFolder?.Dispose();
    }

    private void TurnWindow()
    {
        if (Viewport.Landscape == _isLandscape)
            return;
        _isLandscape = Viewport.Landscape;
        var size = Viewport.WindowSize;
        if (size.X > size.Y != _isLandscape)
            Viewport.WindowSize = new(size.Y, size.X);
    }
}
