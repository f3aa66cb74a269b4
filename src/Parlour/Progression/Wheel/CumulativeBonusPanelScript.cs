namespace Parlour.Progression.Wheel;

/// <summary>The streak beside the wheel: a row for each day. The rows show rewards; they grant nothing.</summary>
public sealed class CumulativeBonusPanelScript : Component
{
    public CumulatioveBonusPanelRow[] _BonusRows = [];

    /// <summary>Marks the first <paramref name="days"/> rows as reached.</summary>
    public void SetBonusDays(int days)
    {
        foreach (var (index, row) in _BonusRows.Index()) row.SetUnlocked(index < days);
    }
}
