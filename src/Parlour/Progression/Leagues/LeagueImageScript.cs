using Parlour.Progression.Leaderboard;

namespace Parlour.Progression.Leagues;

/// <summary>A league's medal, and optionally a graphic behind it that takes the league's metal.</summary>
public sealed class LeagueImageScript : Component
{
    private static readonly (string Art, string Metal)[] Leagues =
    [
        ("starting", "#8FEBD0"), ("bronze", "#F0AE78"), ("silver", "#DCE4F8"),
        ("gold", "#FFD95A"), ("platinum", "#D5C2FF"), ("diamond", "#9BEBFF"),
    ];

    public Picture _Image = null!;
    public DynamicMaterial? _BackgroundMaterial;

    private LeaderboardLeague m_league;

    public static SceneObject Build(Place place)
    {
        var medal = new LeagueImageScript();
        return new SceneObject("Medal", place) { medal, new Picture(Art("medals", default)) { KeepAspect = true }.As(out medal._Image) };
    }

    /// <summary>The position of a league's pictures; whatever is not a league looks like the lowest one.</summary>
    public static int GetLeagueIndex(LeaderboardLeague league) =>
        league is >= LeaderboardLeague.Bronze and <= LeaderboardLeague.Diamond ? (int)league - 1 : 0;

    public LeaderboardLeague GetLeague() => m_league;

    public void SetLeague(LeaderboardLeague league)
    {
        if (league == m_league) return;

        _Image.Sprite = Art("medals", league);
        SetBackground(league);
        m_league = league;
    }

    public void SetBackground(LeaderboardLeague league)
    {
        if (_BackgroundMaterial is not null)
            new DynamicMaterialSetup { _Color = Color.Hex(Leagues[GetLeagueIndex(league)].Metal) }.Setup(_BackgroundMaterial);
    }

    /// <summary>A league's picture from a folder that has one for each.</summary>
    internal static Sprite Art(string folder, LeaderboardLeague league) =>
        Sprite.Load($"progression/art/{folder}/{Leagues[GetLeagueIndex(league)].Art}");
}
