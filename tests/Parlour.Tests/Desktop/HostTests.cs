/*
 * Checks the desktop host's parts one at a time: the pacing of game steps, the sound device,
 * copying pixels to the window, the log, refused starts, calls between two copies of the game,
 * message wrapping and turning the window. The pacing tests run on a fake clock, and all but the
 * first repeat one round: advance by LongestSleep, take the due steps, then tell the pacer through
 * Note what happened, which shapes the next sleep. The sound test changes static state in Sounds
 * and GameLoop, so each of its steps starts from what the one before left.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Time.Testing;
using Parlour.Desktop;
using Parlour.Desktop.Windowing;
using Parlour.Engine.Audio;

namespace Parlour.Tests.Desktop;

public class HostTests
{
    /// <summary>
    /// Steps fall due at 0, 10, 20 ms and so on, whatever the frame length. Frames of 4 ms end at
    /// 0, 4, 8, 12, 16 and 20, so steps come at 0, 12 and 20: the remainder is carried over. After
    /// a stall of 5000 ms only one step is given and the count starts afresh from there, so 5001
    /// gives none and 5010 gives one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 4, 4, 4, 4, 4 }, new[] { 1, 0, 0, 1, 0, 1 })]
    [InlineData(new[] { 0, 25, 25, 10 }, new[] { 1, 2, 3, 1 })]
    [InlineData(new[] { 0, 5000, 1, 9 }, new[] { 1, 1, 0, 1 })]
    public void Steps_keep_their_rate_on_any_monitor_and_do_not_race_after_a_stall(int[] frameMilliseconds, int[] expected)
    {
        var time = new FakeTimeProvider();
        var pacer = new StepPacer(time);

        Assert.Equal(expected, frameMilliseconds.Select(frame =>
        {
            time.Advance(TimeSpan.FromMilliseconds(frame));
            return pacer.TakeDueSteps(TimeSpan.FromMilliseconds(10));
        }));
    }

    /// <summary>
    /// The bounds are wakes per 1000 steps. With nothing drawn, 250 wakes means at least four steps
    /// a wake on average; a frame every second step leaves no room to sleep longer, so each step
    /// costs a wake.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 250)]
    [InlineData(6, 300, 500)]
    [InlineData(2, 1000, 1000)]
    public void A_screen_that_moves_seldom_wakes_seldom_and_loses_no_step(int stepsBetweenFrames, int fewestWakes, int mostWakes)
    {
        var time = new FakeTimeProvider();
        var pacer = new StepPacer(time);
        var (start, wakes, steps) = (time.GetTimestamp(), 0, 0);

        for (; steps < 1000; wakes++)
        {
            time.Advance(pacer.LongestSleep(TimeSpan.FromMilliseconds(50), TimeSpan.FromMilliseconds(60)));
            var due = pacer.TakeDueSteps(TimeSpan.FromMilliseconds(10));
            // Integer division numbers the frames, so a frame is drawn when the due steps cross a
            // multiple: with 6 steps between frames, going from step 4 to 7 takes 0 to 1 and
            // draws.
            var drawn = stepsBetweenFrames > 0 && due > 0 && (steps + due) / stepsBetweenFrames > steps / stepsBetweenFrames;
            pacer.Note(due, hadEvents: false, hasDrawn: drawn, hasDrawnOffBeat: drawn);
            steps += due;
        }

        Assert.InRange(wakes, fewestWakes, mostWakes);
        // The first step is due at time zero, so n steps span n - 1 intervals. A lost or an extra
        // step would break this equality, however long the sleeps were.
        Assert.Equal(TimeSpan.FromMilliseconds(10 * (steps - 1)), time.GetElapsedTime(start));
        pacer.Note(0, hadEvents: true, hasDrawn: false, hasDrawnOffBeat: false);
        // An event ends the long sleeps at once: the beat lengths passed in no longer matter, and
        // the pacer wakes for the very next step.
        Assert.Equal(pacer.UntilNextStep, pacer.LongestSleep(TimeSpan.FromMilliseconds(50), TimeSpan.FromMilliseconds(60)));
        Assert.False(pacer.StopsAtChange);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 2)]
    public void A_screen_where_nothing_has_moved_for_a_second_wakes_every_few_beats(bool drawnOnBeats, int wakesInASecond)
    {
        // Ten steps to a beat, a hundred to a second.
        var (time, step, beat) = (new FakeTimeProvider(), TimeSpan.FromMilliseconds(10), TimeSpan.FromMilliseconds(100));
        var pacer = new StepPacer(time);
        var (steps, wakes) = (0, 0);
        while (steps < 300)
        {
            // A wake takes the steps slept through and the one that begins the beat. At step 21
            // the argument is 8 steps, so 9 fall due and the count lands on 30; at step 20 it is 9
            // steps, and 10 fall due.
            time.Advance(pacer.LongestSleep(step * (9 - steps % 10), beat));
            var due = pacer.TakeDueSteps(step);
            pacer.Note(due, hadEvents: false, hasDrawn: drawnOnBeats && due > 0, hasDrawnOffBeat: false);
            // Counts the wakes of the third second only, since the pacer needs time without
            // movement before it dozes. It must come before steps is advanced, so that a wake
            // belongs to the second in which its sleep began.
            wakes += steps >= 200 ? 1 : 0;
            steps += due;
            Assert.True(steps % 10 == 0 || steps < 20, $"Woke at step {steps}, off the beats.");
        }

        Assert.Equal(wakesInASecond, wakes);
        Assert.True(pacer.StopsAtChange);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_dozing_host_wakes_for_the_step_that_begins_the_next_beat(int stepsBefore)
    {
        var (time, step) = (new FakeTimeProvider(), TimeSpan.FromMilliseconds(10));
        var pacer = new StepPacer(time);
        // Twenty rounds with drawing only on the beats bring the pacer into its doze; the sleep
        // measured afterwards depends on that history.
        for (var i = 0; i < 20; i++)
        {
            time.Advance(pacer.LongestSleep(step * 5, step * 6));
            pacer.Note(pacer.TakeDueSteps(step), hadEvents: false, hasDrawn: true, hasDrawnOffBeat: false);
        }

        time.Advance(pacer.LongestSleep(step * stepsBefore, step * 6));
        Assert.Equal(stepsBefore + 1, pacer.TakeDueSteps(step));
    }

    /// <summary>
    /// A paused device goes on waking its thread to play silence, so one that has nothing to play is closed, and its thread ends;
    /// an effect, unmuted music or the game's return opens it again.
    /// </summary>
    [IsolatedFact]
    public void The_sound_device_is_closed_while_nothing_can_be_heard_and_opened_again_by_what_starts()
    {
        // The hint must be set before the device is opened, because SDL reads it when it chooses
        // its audio driver. The dummy driver lets the test run without sound hardware.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        (Sounds.EffectsMuted, Sounds.MusicMuted) = (false, true);
        Sounds.PlayMusic("tick");
        using var device = SoundDevice.TryOpen(restingSamples: Mixer.SampleRate / 20)!;
        var steps = new (string What, Action Change, bool Plays)[]
        {
            ("muted music", () => { }, false),
            ("an effect", () => Sounds.Play("click"), true),
            ("after it", () => { }, false),
            ("the music unmuted", () => Sounds.MusicMuted = false, true),
            ("the game paused", () => GameLoop.Pause(), false),
            ("and resumed", () => GameLoop.Resume(), true),
            ("the music muted", () => Sounds.MusicMuted = true, false),
        };

        foreach (var (what, change, plays) in steps)
        {
            change();
            // The device closes only after a rest, and its thread comes and goes on its own time,
            // so Follow is called every 10 ms until both agree with the expectation. The 30
            // seconds are only a limit for failure; the assertion below then names the step.
            var waited = Stopwatch.StartNew();
            do
            {
                device.Follow(GameLoop.IsPaused);
                Thread.Sleep(10);
            }
            while ((device.IsPlaying != plays || HasSoundThread() != plays) && waited.Elapsed < TimeSpan.FromSeconds(30));
            Assert.True(device.IsPlaying == plays && HasSoundThread() == plays, what);
        }

        // Linux lists each thread of the process as a folder here, with the thread's name in
        // "comm". Names are cut to 15 characters there, so only the prefix is compared.
        static bool HasSoundThread() => Directory.EnumerateDirectories("/proc/self/task").Any(task =>
        {
            try
            {
                return File.ReadAllText(Path.Combine(task, "comm")).StartsWith("SDLAudio", StringComparison.Ordinal);
            }
            catch (IOException)
            {
                // The thread has ended.
                return false;
            }
        });
    }

    /// <summary>
    /// The area is cut to the smaller of both sizes: a change of 960x540 on a 540x960 picture and a
    /// 960x540 window leaves 540x540. Negative edges move to 0. An inverted area, one wholly
    /// outside the picture, or a window of no size gives null instead of an empty rectangle.
    /// </summary>
    [Theory]
    [InlineData("10 20 110 220", "540 960", "540 960", "10 20 110 220")]
    [InlineData("0 0 960 540", "540 960", "960 540", "0 0 540 540")]
    [InlineData("-8 -8 40 40", "540 960", "540 960", "0 0 40 40")]
    [InlineData("300 0 200 960", "540 960", "540 960", null)]
    [InlineData("600 10 700 20", "540 960", "960 540", null)]
    [InlineData("0 0 540 960", "540 960", "0 0", null)]
    public void Only_pixels_that_both_the_picture_and_the_window_have_are_copied(
        string changed, string picture, string window, string? expected)
    {
        static int[] Numbers(string text) => text.Split(' ').Select(int.Parse).ToArray();
        var (c, p, w) = (Numbers(changed), Numbers(picture), Numbers(window));
        var area = SoftwareSurface.CopiedArea(new(c[0], c[1], c[2], c[3]), new(p[0], p[1]), new(w[0], w[1]));
        Assert.Equal(expected, area is { } a ? $"{a.Left} {a.Top} {a.Right} {a.Bottom}" : null);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    public void A_copy_to_the_window_writes_the_rows_of_the_change_and_not_a_byte_past_them(int top, int rows)
    {
        // A row is 64 bytes and the picture 256. The guard behind each array keeps a copy that
        // runs too far inside memory the test owns, where it can be seen.
        const int Width = 16, Height = 4, Pitch = Width * 4, Guard = 256, End = Pitch * Height;
        const SDL.SDL_PixelFormat Format = SDL.SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
        // Values run from 1 to 251, so a copied byte always differs from an untouched zero. As 251
        // is no multiple of the 64-byte row, a row copied to the wrong place shows as well.
        var picture = Enumerable.Range(0, End + Guard).Select(i => (byte)(i % 251 + 1)).ToArray();
        var (window, beyond) = (new byte[End + Guard], new byte[End + Guard]);
        // The copy works on raw addresses, so the arrays must stay pinned until the last native
        // call; the finally block frees the handles even when a call throws.
        var pinned = new[] { picture, window, beyond }.Select(array => GCHandle.Alloc(array, GCHandleType.Pinned)).ToArray();
        try
        {
            var (from, to, past) = (pinned[0].AddrOfPinnedObject(), pinned[1].AddrOfPinnedObject(), pinned[2].AddrOfPinnedObject());
            SoftwareSurface.CopyRows(from, Pitch, to, Pitch, Format, Width, top, rows);
            // The fault that this guards against: given a part of the last row, the converter copies a whole row from there.
            SDL.SDL3.SDL_ConvertPixels(1, 1, Format, from + End - 4, Pitch, Format, past + End - 4, Pitch);
        }
        finally
        {
            foreach (var handle in pinned)
                handle.Free();
        }

        var (start, end) = (top * Pitch, (top + rows) * Pitch);
        Assert.Equal(picture[start..end], window[start..end]);
        Assert.All(window[..start].Concat(window[end..]), pixel => Assert.Equal(0, pixel));
        // Proves that the guard can catch the overrun: the direct call converts one pixel, yet
        // writes beyond the picture's end. Without this the check on the window could pass for no
        // reason.
        Assert.Contains(beyond[End..], pixel => pixel != 0);
    }

    [IsolatedFact]
    public void The_log_stays_bounded_and_tells_a_repeated_error_once_without_its_stack()
    {
        using var folder = new TemporaryFolder();
        var console = new StringWriter();
        using var log = new LogFile(folder.Path, console);

        // Writes 100/16, or 6.25 times the largest size, so the bound of 2.2 at the end holds only
        // if old text is thrown away.
        for (var i = 0; i < 100; i++)
            Journal.Info(new string('x', LogFile.LargestSize / 16));
        for (var i = 0; i < 3; i++)
            Journal.Guard(() => throw new InvalidOperationException("Broken"));

        // All three errors are counted, but the console shows the message once. The stack,
        // recognised by this class's name, goes to the file alone.
        Assert.Equal(3, LoggedErrors.Take().Count);
        Assert.Equal("Error: Broken", console.ToString().Trim());
        Assert.Contains(nameof(HostTests), File.ReadAllText(log.Path));
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1, 2.2 * LogFile.LargestSize);
    }

    [Theory]
    [InlineData(SaveFolderProblem.InUse, true)]
    [InlineData(SaveFolderProblem.SaveHeldElsewhere, false)]
    [InlineData(SaveFolderProblem.IsAFile, false)]
    [InlineData(SaveFolderProblem.Unwritable, false)]
    [InlineData(SaveFolderProblem.FolderIsReadOnly, false)]
    [InlineData(SaveFolderProblem.SaveIsReadOnly, false)]
    public void A_refused_start_is_told_in_a_box_and_on_standard_error_and_only_a_second_copy_calls_the_first(
        SaveFolderProblem problem, bool callsTheFirst)
    {
        using var folder = new TemporaryFolder();
        // The inbox exists in every case, so a missing request file means that no call was made,
        // not that there was nowhere to put it.
        var inbox = Directory.CreateDirectory(Path.Combine(folder.Path, RaiseRequest.FolderName)).FullName;
        var refusal = new SaveFolderException(problem, folder.Path, new IOException("Read-only file system"));
        var (shown, error) = (new List<string>(), new StringWriter());
        var host = new DesktopHost(new HostOptions(folder.Path)) { ShowMessage = shown.Add, ErrorOutput = error };

        Assert.Equal(1, host.Tell(DesktopHost.Refusal(refusal)));

        Assert.Equal([refusal.Message], shown);
        Assert.Equal(refusal.Message, error.ToString().TrimEnd());
        Assert.Equal(callsTheFirst, File.Exists(Path.Combine(inbox, RaiseRequest.FileName)));
    }

    [Fact]
    public void A_call_from_a_second_copy_is_taken_once_and_only_the_player_can_make_one()
    {
        using var folder = new TemporaryFolder();
        var inbox = Path.Combine(folder.Path, RaiseRequest.FolderName);
        Directory.CreateDirectory(inbox);
        // Sets all nine permission bits, so that everyone may write to the inbox. Watch has to
        // narrow this to the owner, which is checked further down.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(inbox, (UnixFileMode)0x1ff);
        using var woken = new SemaphoreSlim(0);
        using (var first = RaiseRequest.Watch(folder.Path, () => woken.Release())!)
        {
            Assert.False(first.Take());
            RaiseRequest.Send(folder.Path);
            // The callback comes from the watcher in its own time, so the test waits for it before
            // it takes the call. Take also removes the request file, which is why a second Take
            // finds nothing.
            Assert.True(woken.Wait(TimeSpan.FromSeconds(30)));
            Assert.True(first.Take());
            Assert.False(first.Take());
            Assert.Empty(Directory.GetFiles(inbox));
        }

        if (OperatingSystem.IsWindows())
            return;
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(inbox));
        // A folder that leads elsewhere is not the game's to watch, nor to change.
        Directory.Delete(inbox);
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder.Path, "elsewhere")).FullName;
        Directory.CreateSymbolicLink(inbox, elsewhere);
        Assert.Null(RaiseRequest.Watch(folder.Path, () => woken.Release()));
        Assert.NotEqual(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(elsewhere));
    }

    /// <summary>
    /// The bar stands for a line break. "choose another" is exactly 14 characters and still fits,
    /// runs of spaces shrink to one, and a word longer than the limit, such as the 30-character
    /// path, gets a line of its own uncut.
    /// </summary>
    [Theory]
    [InlineData("Short words stay on one line.", 72, "Short words stay on one line.")]
    [InlineData("The save /home/ada/.local/share/save.db is in use", 20, "The save|/home/ada/.local/share/save.db|is in use")]
    [InlineData("Close  that program,   or choose another folder.", 14, "Close that|program, or|choose another|folder.")]
    public void A_box_s_message_is_broken_between_words(string message, int length, string lines) =>
        Assert.Equal(lines.Replace('|', '\n'), MessageBox.Wrap(message, length));

    [Theory]
    // A portrait window turns for a landscape scene and back again.
    [InlineData("L 540x960 swap, P 960x540 swap")]
    // A landscape window that the player made for the hub keeps its shape both ways.
    [InlineData("L 900x700 keep, P 900x700 keep")]
    // A turned window that the player made portrait again stays so; the next landscape scene turns it once more.
    [InlineData("L 540x960 swap, P 540x960 keep, L 540x960 swap, P 960x540 swap")]
    // A window that fills the screen is never turned, nor turned back.
    [InlineData("L 1280x1000 full keep, P 1280x1000 full keep")]
    // Asking again for the shape last asked for changes nothing.
    [InlineData("P 540x960 keep, L 540x960 swap, L 960x540 keep")]
    public void The_window_turns_for_a_scene_of_the_other_shape_and_back_only_when_it_was_turned(string steps)
    {
        // One instance serves the whole sequence, because the answer depends on earlier turns: a
        // portrait scene turns a landscape window back only if a landscape scene had turned it.
        var turns = new ShapeTurns();

        foreach (var step in steps.Split(", "))
        {
            // Each step reads as wanted shape, window size, an optional "full", and last the
            // expected answer.
            var words = step.Split(' ');
            var size = words[1].Split('x').Select(int.Parse).ToArray();
            var swaps = turns.Swaps(words[0] == "L", size[0], size[1], fillsScreen: words.Contains("full"));
            Assert.True(swaps == (words[^1] == "swap"), step);
        }
    }
}
