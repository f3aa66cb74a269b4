/*
 * Shows a tip's content, then hides it and saves a flag under a key built from its type, which
 * guides of one type share.
 */
namespace Parlour.UI.Flow;

/// <summary>A tip that is shown until it is done, which is then remembered.</summary>
public sealed class Guide : Component
{
    private const float Never = -1;

    public enum Type { SwitchBalls, TipSkipBall, TipSwitchBalls }

    public Type type { get; set; }

    public required SceneObject content { get; init; }

    /// <summary>In seconds; -1 for never.</summary>
    public float autoHideAfterTime { get; set; } = Never;

    public static void SetDone(Type type, bool done) => SaveStore.Write(KeyOf(type), done);

    public static bool IsDone(Type type) => SaveStore.Read(KeyOf(type), false);

    /// <summary>
    /// Does not consult IsDone, so a finished tip appears again unless the caller asks first.
    /// </summary>
    public void Show()
    {
        content.Active = true;
        // Running out of time also saves the tip as done.
        if (autoHideAfterTime != Never)
            After(autoHideAfterTime, Done);
    }

    public void Done()
    {
        content.Active = false;
        SetDone(type, true);
    }

    /// <summary>
    /// Renaming an enum member changes its key and orphans the saved flag.
    /// </summary>
    private static string KeyOf(Type type) => $"is_guide_{type}_done";
}
