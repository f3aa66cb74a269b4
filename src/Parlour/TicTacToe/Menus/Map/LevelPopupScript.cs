using Parlour.TicTacToe.Menus.Campaign;
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Menus.Map;

/// <summary>
/// Shows what a level of the map asks for, and starts it. It lies in the map's screen and hides by shrinking to nothing.
/// </summary>
public sealed partial class LevelPopupScript : Component
{
    private const float Overshoot = 1.1f;

    public LevelDetailsScript _LevelDetails = null!;
    public BlurImage _BlurImage = null!;

    /// <summary>From the end of the pop-in until the popup begins to shrink away.</summary>
    public bool _Visible { get; private set; }

    public bool IsHidden => Owner.Scale.X < 0.01f;

    public void SetDefinitions(int levelnumber, LevelDefVO def) => _LevelDetails.SetDefinitions(levelnumber, def);

    public void SetWins(int winReq, bool completed) => _LevelDetails.SetWins(winReq, completed);

    public void SetStars(int stars) => _LevelDetails.SetStars(stars);

    public void Display()
    {
        if (!IsHidden)
            return;

        Owner.Find<SoundEffect>()?.Play();
        _BlurImage.Show(0.4f);
        PopIn();
    }

    /// <summary>Flies in from a point, silently and without the backdrop.</summary>
    public void Display(Vector2 localPosition)
    {
        if (!IsHidden)
            return;

        PopIn();
        Owner.MoveTo(Vector2.Zero, 0.6f).From(localPosition);
    }

    public void Close()
    {
        _BlurImage.Hide(0.3f);
        Owner.StopTweens();
        Owner.Sequence().Add(Owner.ScaleTo(Overshoot, 0.1f)).Call(() => _Visible = false).Add(Owner.ScaleTo(0, 0.5f));
    }

    /// <summary>
    /// Starts the level that the map has stored as the one to play. The map closes the popup when it is switched off.
    /// </summary>
    public void PlayLevel()
    {
        MenuFlow.Play(MenuFlow.Progress._PlayLevel!);
        Owner.StopTweens();
        (Owner.Scale, _Visible) = (Vector2.Zero, true);
    }

    private void PopIn()
    {
        Owner.StopTweens();
        Owner.Position = Vector2.Zero;
        Owner.Sequence().Add(Owner.ScaleTo(Overshoot, 0.5f)).Add(Owner.ScaleTo(1, 0.1f)).Then(() => _Visible = true);
    }
}
