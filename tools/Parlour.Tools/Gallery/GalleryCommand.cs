using System.CommandLine;

namespace Parlour.Tools.Gallery;

/// <summary>The verb that takes a picture of every scene, screen and popup.</summary>
internal static class GalleryCommand
{
    /// <summary>The least height, in pixels, of a letter that a player must read, in the smallest window that is looked after.</summary>
    private const float SmallestText = 11;

    /// <summary>The short side of that window, 405x720.</summary>
    private const float SmallestWindow = 405;

    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "The folder for the pictures" };
        var only = new Option<string[]>("--only")
        {
            Description = "Only the pages whose names hold one of these texts",
            AllowMultipleArgumentsPerToken = true,
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many pages to work on at once",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var size = SharedOptions.Size();
        var command = new Command("gallery", "Write one picture for every scene, screen and popup") { folder, only, size, jobs };
        command.SetAction(result =>
            Run(result.GetRequiredValue(folder), result.GetValue(only) ?? [], result.GetValue(size), result.GetValue(jobs)));
        return command;
    }

    private static int Run(string folder, string[] filters, Vector2? size, int jobs)
    {
        var names = Page.All().Select(page => page.Name).Where(name => filters.Length == 0 || filters.Any(name.Contains)).ToList();
        if (names.Count == 0)
            throw new DriverException($"No page's name holds {string.Join(" or ", filters)}.");

        var failures = 0;
        Parallel.ForEach(names, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, name =>
        {
            if (!TryPhotograph(name, Path.Combine(folder, name + ".png"), size))
                Interlocked.Increment(ref failures);
        });
        Console.WriteLine($"{names.Count - failures} of {names.Count} pages are in {folder}.");
        return failures == 0 ? 0 : 1;
    }

    private static bool TryPhotograph(string name, string file, Vector2? size)
    {
        try
        {
            foreach (var warning in FreshContext.Run(() => Photograph(Page.Named(name), file, size)))
                Console.Error.WriteLine($"warning: {name}: {warning}");
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"error: {name}: {failure}");
            return false;
        }
    }

    /// <summary>
    /// Plays a page to its state, gives the window its size and takes the picture. What the checks find is looked for in that
    /// picture, as the page is laid out and drawn at that size.
    /// </summary>
    internal static List<string> Photograph(Page page, string file, Vector2? size)
    {
        using var game = page.Start();
        var resized = false;
        try
        {
            page.Reach(game);
            if (size is { } pixels)
            {
                game.Resize(pixels);
                resized = true;
                game.Step();
            }
            return Check();
        }
        finally
        {
            // The picture of a page that went wrong shows how far it came.
            if (!resized && size is { } pixels)
                game.Resize(pixels);
            game.Shot(file);
        }
    }

    private static List<string> Check()
    {
        var warnings = new List<string>();
        foreach (var label in Sight.Overflowing())
            warnings.Add($"\"{label.PlainText}\" does not fit {label.Owner.Path}");
        foreach (var (label, pixels) in Sight.TooSmall(SmallestText, SmallestWindow))
        {
            warnings.Add(
                $"\"{label.PlainText}\" is {pixels:0.#} px high in a {SmallestWindow:0} px wide window, under {SmallestText:0}, " +
                $"in {label.Owner.Path}");
        }
        foreach (var term in Sight.RawTerms())
            warnings.Add($"\"{term}\" is shown as it is written in the code");
        return warnings;
    }
}
