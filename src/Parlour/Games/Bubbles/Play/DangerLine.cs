/*
 * Draws a line just below the endless board's bottom limit and, in each update, reads the board's
 * warning flag and timer to pulse the line, show the seconds left and tick.
 */
using Parlour.Games.Bubbles.Board;

namespace Parlour.Games.Bubbles.Play;

/// <summary>Marks how low the endless board may sink, and counts the danger time down once it has.</summary>
public sealed class DangerLine(BubbleBoardEndless board) : Component
{
    private SceneObject _line = null!;
    private Label _countdown = null!;

    public static SceneObject Build(BubbleBoardEndless board)
    {
        var danger = new DangerLine(board);
        return new SceneObject("DangerLine", Place.At(0, BubbleBoardEndless.BottomLimit - Bubble.BUBBLE_RADIUS / 2))
        {
            danger,
            BubbleUi.Image("Line", Place.Sized(4.5f, 0.2f), "danger").As(out danger._line),
            BubbleUi.Outlined("Countdown", Place.At(-1.7f, -0.4f), "", 56, Palette.Danger).As(out danger._countdown)
                .Set(text => text.Scale = new(1 / Camera.Zoom)),
        };
    }

    protected override void OnUpdate()
    {
        var isCounting = board.onWarning && !GameplayController.Instance.gameEnded;
        // The wave repeats once per unit of the timer: opacity is 1 at 3.0 and falls to 0.4 at
        // 2.5.
        _line.Opacity = isCounting ? 0.7f + 0.3f * float.CosPi(2 * board.dangerTimer) : 0.35f;
        var seconds = isCounting ? $"{MathF.Ceiling(board.dangerTimer)}" : "";
        // Compared before the text is replaced, so 2.9 down to 2.1 ticks once, for "3". The text
        // is emptied between warnings, so the next one ticks at once.
        if (isCounting && seconds != _countdown.Text)
            Sounds.Play("tick");
        _countdown.Text = seconds;
    }
}
