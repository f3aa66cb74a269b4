using Parlour.Engine.Storage;

namespace Parlour.Engine.Tests.Storage;

/// <summary>
/// A process that writes steps to a save until it is killed, and prints the number of each step it has committed. Given "once"
/// after the folder, it opens the save, counts one more opening in it, closes it, and prints the count or why it was refused.
/// </summary>
internal static class EndlessWriter
{
    public const string Once = "once";

    /// <summary>Everything that the save holds at the end of a step.</summary>
    public static Dictionary<string, object?> StateAfter(long step)
    {
        var state = new Dictionary<string, object?> { ["step"] = step, [$"only-in-{step}"] = 0.5 };
        for (var i = 0; i < 100; i++)
            state[$"text-{i}"] = step + new string('x', i * 10);
        return state;
    }

    private static void Main(string[] args)
    {
        if (args is [var folder, Once])
        {
            OpenOnce(folder);
            return;
        }

        var store = PreferenceStore.Open(args[0], out _);
        for (var step = (store.Get("step") as long? ?? 0) + 1; ; step++)
        {
            store.Set($"only-in-{step - 1}", null);
            foreach (var (key, value) in StateAfter(step))
                store.Set(key, value);
            store.Commit();
            Console.WriteLine(step);
        }
    }

    private static void OpenOnce(string folder)
    {
        try
        {
            var store = PreferenceStore.Open(folder, out _);
            var openings = (store.Get("openings") as long? ?? 0) + 1;
            store.Set("openings", openings);
            Console.WriteLine(store.Close() ? $"{openings}" : "not saved");
        }
        catch (SaveFolderException refusal)
        {
            Console.WriteLine(refusal.Problem);
        }
    }
}
