using Parlour.Games.Difference.Play;
using Parlour.Games.Difference.Views;

namespace Parlour.Games.Difference.List;

/// <summary>A level's card in the list: its thumbnail, with a play badge or the stars earned.</summary>
public sealed partial class LevelSelector : Component, IHoverHandler
{
    private const float GleamTime = 0.4f;

    private GuiFrontend m_FrontEnd = null!;
    private int m_Idx;

    public Level Level => Tessik.GetLevel(m_Idx);

    /// <summary>The stars that the card shows, which lag behind the level's while it is being played.</summary>
    public int StarsCompleted { get; private set; }

    /// <summary>Set while the stars are being animated, so that a refresh leaves them alone.</summary>
    public bool SkipRefresh { get; private set; }

    public bool ShowsThumbnail { get; private set; }

    public Vector2 StarStart => m_PlayButton.WorldPosition;

    public static bool IsLevelComleted(Level level) => level.Stars == Tessik.MAX_STARS_PER_LEVEL;

    public void Init(GuiFrontend frontend, int idx)
    {
        (m_FrontEnd, m_Idx) = (frontend, idx);
        Owner.Name = $"LevelBotton-{idx}";
        _number.Text = $"{idx + 1}";
        StarsCompleted = Level.Stars;
        m_SaveMouseDown.CLICK.AddListener(OnClicked);
    }

    public void Deinit() => m_SaveMouseDown.CLICK.RemoveListener(OnClicked);

    public void Refresh()
    {
        m_PreviewImage.Sprite = Level.Selection;
        StarsCompleted = Level.Stars;
        m_PlayButton.Active = StarsCompleted == 0;
        m_StarsGo.Active = StarsCompleted > 0;
        SetFrame(IsLevelComleted(Level));
        if (SkipRefresh)
            return;
        m_DynamicMaterial.Enabled = IsLevelComleted(Level);
        foreach (var star in _stars.Take(StarsCompleted))
            star.Owner.Active = true;
    }

    public void SetFrame(bool golden) => m_GoldenFrameGo.Active = golden;

    public void ShowThumbnail()
    {
        ShowsThumbnail = true;
        m_PreviewImage.Owner.FadeTo(1, 0.2f);
    }

    public void OnHover(bool inside) => _card.MoveYTo(inside ? 4 : 0, 0.1f);

    public void OnClicked()
    {
        m_FrontEnd.PlayButtonClicked();
        m_FrontEnd.OpenView<LevelScreen>().SetLevel(m_Idx);
    }

    /// <summary>Pops in all of the level's stars, a second apart.</summary>
    public void AnimateStars(SelectionScreen sender, int starsGained)
    {
        SkipRefresh = true;
        sender.GuiSetGlobalProgress(Tessik.GetTotalStars() - starsGained);
        foreach (var star in _stars)
            star.Hide();
        foreach (var (index, star) in _stars.Take(starsGained).Index())
        {
            star.Grow(delay: index).Then(() =>
            {
                star.Gleam(GleamTime);
                star.Shine.Active = true;
                sender.GuiSetGlobalProgress(Tessik.GetTotalStars());
                SkipRefresh = false;
            });
        }
    }
}
