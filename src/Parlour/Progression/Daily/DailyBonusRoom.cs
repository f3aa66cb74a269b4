namespace Parlour.Progression.Daily;

/// <summary>
/// Makes room on a screen for the daily-bonus button for as long as it is on screen: parts move to other places, and parts that go
/// with the gift, such as a <see cref="DailyBonusSpot.Foot"/>, appear. Without the gift everything is as it was built.
/// </summary>
public sealed class DailyBonusRoom : Component
{
    private readonly List<(SceneObject Part, Place Own, Place Spared)> _moved = [];
    private readonly List<SceneObject> _shown = [];
    private bool? _isMade;

    /// <summary>Whether the gift is on screen, wherever its spot.</summary>
    public static bool IsNeeded => IndependentPopupHandler._Instance?._DailyBonusButtonVisible == true;

    /// <summary>Puts a part at another place while the gift is on screen.</summary>
    public DailyBonusRoom Moving(SceneObject part, Place spared)
    {
        _moved.Add((part, part.Place, spared));
        return this;
    }

    /// <summary>Shows a part only while the gift is on screen.</summary>
    public DailyBonusRoom Showing(SceneObject part)
    {
        _shown.Add(part);
        return this;
    }

    protected override void OnEnable() => Fit();

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        var isNeeded = IsNeeded;
        if (isNeeded == _isMade)
            return;
        _isMade = isNeeded;
        foreach (var (part, own, spared) in _moved)
            part.Place = isNeeded ? spared : own;
        _shown.ForEach(part => part.Active = isNeeded);
    }
}
