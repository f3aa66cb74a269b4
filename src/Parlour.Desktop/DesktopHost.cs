using System.Diagnostics;
using System.Runtime.InteropServices;
using Parlour.App;
using Parlour.Desktop.Windowing;
using Parlour.Engine;
using Parlour.Engine.Drawing;
using Parlour.Engine.Network;
using Parlour.Engine.Platform;
using Parlour.Engine.Scenes;
using Parlour.Engine.Storage;
using SDL;

namespace Parlour.Desktop;

/// <summary>Runs the collection in a window, from opening the save to closing it.</summary>
public sealed class DesktopHost(HostOptions options)
{
    private const string Logo = "kit/logo";
    private const float IconPixels = 128;

    /// <summary>How often a minimised game looks whether a signal has told it to quit.</summary>
    private static readonly TimeSpan PausedWait = TimeSpan.FromMilliseconds(250);

    private LogFile? _log;
    private RaiseRequest? _raiseRequest;
    private volatile bool _isSignalled;
    private bool _hasShownFrame;

    /// <summary>Raised after each frame that is drawn.</summary>
    public event Action? FrameShown;

    /// <summary>Shows the player what stops the game, beside standard error: in a message box, unless set otherwise.</summary>
    public Action<string>? ShowMessage { get; init; } = message => MessageBox.Show(message);

    internal TextWriter ErrorOutput { get; init; } = Console.Error;

    /// <summary>
    /// Returns the exit code when the player quits. What keeps the game from starting is told in one line, and a second copy on a
    /// folder in use asks the first to show its window.
    /// </summary>
    public int Run() => PlayAndSave() is { } trouble ? Tell(trouble) : 0;

    /// <summary>The words for the player when the folder or the save is refused, or the content is incomplete.</summary>
    /// <remarks>The copy that holds the folder, if that is why, is asked to show itself, so that the player finds it.</remarks>
    internal static string Refusal(Exception failure)
    {
        if (failure is SaveFolderException { Problem: SaveFolderProblem.InUse } inUse)
            RaiseRequest.Send(inUse.Folder);
        return failure.Message;
    }

    /// <summary>Tells the player why the game stops, and gives the exit code for it.</summary>
    internal int Tell(string trouble)
    {
        ErrorOutput.WriteLine(trouble);
        ShowMessage?.Invoke(trouble);
        return 1;
    }

    /// <summary>What stopped the game, for the player; null when it ended well and everything was saved.</summary>
    /// <remarks>Signals quit the game only while it plays: a message box after it is closed by them as any program is.</remarks>
    private string? PlayAndSave()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        try
        {
            return Play() ? null : $"The last changes could not be saved in {Device.DataFolder}.";
        }
        catch (Exception failure)
            when (failure is StartException or SaveFolderException or FileNotFoundException or DamagedContentException)
        {
            return Refusal(failure);
        }
        catch (Exception failure) when (_log is not null)
        {
            Journal.Error(failure);
            return $"Parlour had to stop. Its log is {_log.Path}.";
        }
        finally
        {
            _raiseRequest?.Dispose();
            _log?.Dispose();
        }
    }

    /// <summary>True if everything was saved at the end.</summary>
    private bool Play()
    {
        GameWindow.RequireDisplay();
        if (!Content.Exists(Logo + ".svg"))
            throw new MissingContentException(Logo + ".svg");

        // The drawing reader, the save and the window each take a good while to open, so they open side by side.
        Sprite.WarmUp(Logo);
        var starting = Task.Run(StartCollection);
        using var window = new GameWindow(options.Software ? DrawingChoice.Software : DrawingChoice.Cheapest);
        starting.GetAwaiter().GetResult();

        Journal.Info(window.Choice);
        var logo = Sprite.Load(Logo);
        window.SetIcon(logo.Rasterise(new Vector2(IconPixels) / logo.Size));
        Loop(window);
        GameLoop.Quit();
        return Preferences.Close();
    }

    private void StartCollection()
    {
        Device.DataFolder = Path.GetFullPath(options.DataFolder);
        (NetworkSettings.Port, NetworkSettings.ReachesOtherMachines) = (options.Port, options.ReachesOtherMachines);
        Chance.Seed((int)Clock.Provider.GetTimestamp());

        // The save comes first: it proves that the folder is ours to write in.
        var opening = Preferences.Open(Device.DataFolder);
        _log = new LogFile(Device.DataFolder, Console.Error);
        Journal.Info($"Parlour {Device.Version} on {Device.OperatingSystem}.");
        Scene.Loaded.AddListener(scene => Journal.Info($"Entered the scene {scene.Name}."));
        Preferences.CommitFailed += Report;
        if (opening.Notice is { } notice)
            Report(notice);
        _raiseRequest = RaiseRequest.Watch(Device.DataFolder, WakeLoop);

        // Without the files that every screen needs the game does not start, and says which; anything else is logged.
        try
        {
            Collection.Start(options.Scene);
        }
        catch (Exception failure) when (failure is MissingContentException or DamagedContentException)
        {
            Journal.Warning(failure.Message);
            throw;
        }
        catch (Exception failure)
        {
            Journal.Error(failure);
        }

        // Scenes that only lead on to the next are passed before there is a window to draw them in.
        for (var steps = 0; Scene.IsLoading && steps < Clock.DefaultStepsPerSecond; steps++)
            GameLoop.Step();
        if (Scene.Current.Index < 0)
            throw new StartException($"Parlour could not start. Its log is {_log.Path}.");
    }

    private void Loop(GameWindow window)
    {
        var pacer = new StepPacer(Clock.Provider);
        var events = new EventPump(window);
        DrawIfChanged(window);
        // The sound device is opened, and the music synthesised, once the first frame is up, which both would otherwise hold back.
        SoundDevice? sound = null;
        var hasOpenedSound = false;
        try
        {
            while (!_isSignalled && !GameLoop.QuitRequested)
            {
                if (_hasShownFrame && !hasOpenedSound)
                    (sound, hasOpenedSound) = (SoundDevice.TryOpen(), true);
                var step = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);
                var untilBeat = step * (Clock.StepsToNextBeat - 1);
                var beat = TimeSpan.FromSeconds(1.0 / Clock.BeatsPerSecond);
                var hadEvents = events.Pump(GameLoop.IsPaused ? PausedWait : pacer.LongestSleep(untilBeat, beat));
                if (_raiseRequest?.Take() == true)
                {
                    window.BringToFront();
                    Journal.Info("A second copy was refused the data folder, and this one's window was brought to the front.");
                }
                if (GameLoop.IsPaused)
                {
                    sound?.Follow(gameIsPaused: true);
                    continue;
                }

                // Idle motion changes the picture only on beats; anything else that does keeps the host awake for a few steps.
                var steps = pacer.TakeDueSteps(step);
                var changedOffBeat = false;
                for (var i = 0; i < steps; i++)
                {
                    GameLoop.Step();
                    changedOffBeat |= Renderer.NeedsDraw && !Clock.IsOnBeat;
                    if (Renderer.NeedsDraw && pacer.StopsAtChange)
                        steps = i + 1;
                }
                events.FollowGame();
                // Whatever the steps began to play is asked for before the host dozes.
                sound?.Follow(gameIsPaused: false);
                var hasDrawn = steps > 0 && DrawIfChanged(window);
                // A frame held back for a new scene is as good as drawn: the host must not doze before showing it.
                pacer.Note(steps, hadEvents, hasDrawn, (hasDrawn && changedOffBeat) || Renderer.IsPreparing);
            }
        }
        finally
        {
            sound?.Dispose();
        }
    }

    private bool DrawIfChanged(GameWindow window)
    {
        if (!window.ShowWorld())
            return false;
        if (!_hasShownFrame)
        {
            _hasShownFrame = true;
            var sinceStart = Clock.LocalNow - Process.GetCurrentProcess().StartTime;
            Journal.Info($"The first frame was shown {sinceStart.TotalMilliseconds:0} ms after the start.");
        }
        FrameShown?.Invoke();
        return true;
    }

    private void Report(string trouble)
    {
        Journal.Warning(trouble);
        ErrorOutput.WriteLine(trouble);
    }

    /// <summary>Ends the loop's wait for events at once. Called from any thread.</summary>
    private static unsafe void WakeLoop()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL3.SDL_PushEvent(&wake);
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // A second signal is left to end a program that no longer answers.
        signal.Cancel = !_isSignalled;
        _isSignalled = true;
    }
}
