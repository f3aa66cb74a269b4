using Parlour.TicTacToe.Menus;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Panels;

/// <summary>The rules of a match: the run that wins, and the mods that it is played with.</summary>
public sealed class RulesPanelScript : Component
{
    private const float IconSide = 56;
    private const float ExplanationSeconds = 6;

    /// <summary>The mods whose first match has explained them, by name, apart by commas.</summary>
    private const string ExplainedKey = "ModsExplained";

    private static readonly Vector2 ExplanationSize = new(300, 220);

    private readonly List<SceneObject> m_modIcons = [];

    private SceneObject _GameModsPanel = null!;
    private Visual _Border = null!;
    private List<GameModType>? m_modes;
    private SceneObject? m_explanation;

    public required SymbolsToWinPanelScript _SymbolsToWinPanel { get; init; }

    /// <summary>Whether the mods' panel is taken, or about to be, by the mods of this match.</summary>
    public bool ShowsMods => m_modIcons.Count > 0 || m_modes is { Count: > 0 };

    /// <summary>Fills the screen, with the run at one place and the mods at another.</summary>
    public static SceneObject Build(Place symbols, Place mods)
    {
        var run = SymbolsToWinPanelScript.Build(symbols);
        var panel = new RulesPanelScript { _SymbolsToWinPanel = run.Get<SymbolsToWinPanelScript>() };
        return new SceneObject("Rules", Place.Fill())
        {
            panel,
            run,
            new SceneObject("Mods", mods)
            {
                (panel._Border = new Picture(Plates.Card(Palette.Card, Palette.CardFoot, 18, mods.ExtraSize.Y))),
                Ui.Row("Icons", Place.Fill()).As(out panel._GameModsPanel),
            },
        };
    }

    /// <summary>The mods appear once the board is ready, at once on a panel in view, or else when it next becomes active.</summary>
    public void SetGameModes(List<GameModType> modes)
    {
        Clear();
        m_modes = modes;
        if (IsRunning)
            OnEnable();
    }

    public void Clear()
    {
        StopRoutines();
        m_modIcons.ForEach(icon => icon.DestroyNow());
        m_modIcons.Clear();
        m_explanation?.DestroyNow();
        _Border.StopTweens();
        _GameModsPanel.StopTweens();
        (_Border.Alpha, _GameModsPanel.Scale) = (0, new(1, 0));
    }

    protected override void OnEnable()
    {
        if (m_modes is null)
            Clear();
        else if (m_modes.Count > 0)
            StartRoutine(ShowMods(m_modes));
    }

    private IEnumerator<Wait> ShowMods(List<GameModType> mods)
    {
        yield return Wait.For(InGameCore.Instace.WaitForGridReady());
        _Border.FadeTo(1, 1.3f);
        yield return Wait.Seconds(1);
        _GameModsPanel.ScaleYTo(1, 0.2f);
        yield return Wait.Seconds(0.18f);
        foreach (var mod in mods)
        {
            var icon = _GameModsPanel.Add(GameModeIcon.Build(Place.Sized(IconSide, IconSide)));
            icon.Get<GameModeIcon>().SetGameMode(mod);
            m_modIcons.Add(icon);
        }

        m_modes = [];
        ExplainFirstMeeting(mods);
    }

    // The first match with a mod says beside its icon what the mod does, and that the icon tells more. The bubble lies over the
    // screen's other panels and goes and waits with the screen, under whatever covers the match; the mod is explained only once
    // its words have had their time in sight.
    private void ExplainFirstMeeting(List<GameModType> mods)
    {
        var index = mods.FindIndex(mod => !Explained().Contains($"{mod}"));
        if (index < 0)
            return;
        var mod = mods[index];
        var text = $"{Localisation.Get($"GameMods/GameModes_Description_{mod}")} {Localisation.Get("GameMods/ClickForRules")}";
        m_explanation = (Owner.Parent ?? Owner).Add(TootltipPopupScript.Build());
        m_explanation.Get<TootltipPopupScript>().SetTarget(m_modIcons[index]).SetTime(ExplanationSeconds).ShowAtOnce(
            Localisation.Get($"GameMods/GameModes_Title_{mod}"), text, ExplanationSize, read: () =>
            {
                if (!Explained().Contains($"{mod}"))
                    SaveStore.Write(ExplainedKey, string.Join(',', [.. Explained(), $"{mod}"]));
            });
    }

    private static string[] Explained() => SaveStore.Read(ExplainedKey, "").Split(',', StringSplitOptions.RemoveEmptyEntries);
}
