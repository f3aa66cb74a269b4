using Parlour.Games.Difference.List;

namespace Parlour.Games.Difference.Views;

/// <summary>The game's view stack. It opens on the list, and plays a note for each find, rising until the next star.</summary>
public sealed class TessikFrontend : GuiFrontend
{
    private int m_RevealSoundIndex;

    public IReadOnlyList<string> m_RevealSounds { get; init; } = [];

    public void PlayRevealSound()
    {
        if (m_RevealSounds.Count == 0)
            return;
        PlayOneShot(m_RevealSounds[m_RevealSoundIndex]);
        m_RevealSoundIndex = (m_RevealSoundIndex + 1) % m_RevealSounds.Count;
    }

    public void LevelSucceed(string id, int starsGained) => m_RevealSoundIndex = 0;

    protected override void OnInitialze()
    {
        Level.OnSucceed.AddListener(LevelSucceed);
        Level.OnRevealed.AddListener(PlayRevealSound);
    }

    protected override void OnStart() => OpenView<SelectionScreen>();

    protected override void OnDeinitialze()
    {
        Level.OnSucceed.RemoveListener(LevelSucceed);
        Level.OnRevealed.RemoveListener(PlayRevealSound);
    }
}
