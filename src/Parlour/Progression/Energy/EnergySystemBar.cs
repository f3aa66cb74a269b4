/*
 * Polls the pool and redraws what changed, so nothing has to notify the bar when energy is spent
 * or gained. The timer text is rewritten at each refresh, but the fill only when the value differs
 * from the last one drawn. ForceUpdate skips the wait between refreshes.
 */
namespace Parlour.Progression.Energy;

/// <summary>Shows one energy pool: its value, and the time until the next unit. Refreshed five times a second.</summary>
public partial class EnergySystemBar : FillBar
{
    private const float RefreshInterval = 0.2f;

    public EnergySystemType _EnergyType;
    public Label _RefilTimer = null!;
    public bool _AnimateOnEnable;

    private float _sinceRefresh;
    private int? m_energyValue;

    public void UpdateSystem(bool animate)
    {
        if (MonoEnegrySystem.GetActive(_EnergyType) is not { } pool) return;

        UpdateTimer(pool);
        // Null before the first draw, which differs from any value, so the first refresh fills the
        // bar.
        if (pool._Value != m_energyValue) UpdateProgresBar(pool, animate);
    }

    public void UpdateTimer(EnergySystem system) => _RefilTimer.Text = system._TimeForRefreshRemainig > 0
        ? DateTimeHelper.FormatTimeIntervalCountdown(system._TimeForRefreshRemainig)
        : GetLabel(system);

    public void UpdateProgresBar(EnergySystem system, bool animate)
    {
        // A drop from 7 to 5 passes -2; the first draw passes 0, as there is no earlier value.
        var difference = system._Value - (m_energyValue ?? system._Value);
        m_energyValue = system._Value;
        SetFill(system._Value, system._MaxValue, animate, difference);
    }

    public void ForceUpdate() => UpdateSystem(animate: true);

    public void PlusClick() => MonoEnegrySystem.ShowEnergyChargePopup(_EnergyType);

    protected virtual string GetLabel(EnergySystem system) => system._Unlimited ? "Unlimited" : "Full";

    protected override void OnEnable()
    {
        Owner.Active = MonoEnegrySystem.IsActive() && MonoEnegrySystem.GetActive(_EnergyType) is not { _Unlimited: true };
        // The first showing is set without animation, even with _AnimateOnEnable.
        UpdateSystem(_AnimateOnEnable && m_energyValue is not null);
    }

    protected override void OnUpdate()
    {
        _sinceRefresh += Clock.Delta;
        if (_sinceRefresh <= RefreshInterval) return;

        _sinceRefresh = 0;
        UpdateSystem(animate: true);
    }
}
