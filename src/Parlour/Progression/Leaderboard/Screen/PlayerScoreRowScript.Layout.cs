/*
 * Builds a row of the list and, through BuildPanel, the panel that the floating copy of the
 * player's row shares. Texts start empty; SetupRow or Copy fills them later.
 */
namespace Parlour.Progression.Leaderboard.Screen;

public partial class PlayerScoreRowScript
{
    public const float Width = 492;

    /// <summary>With the gap to the next row.</summary>
    public const float Height = 56;

    private const float NameLeft = 62;

    public static SceneObject Build(int id)
    {
        // The position must be known before BuildPanel runs, since the rank style is chosen there
        // once and not again when the row is reused for another entry.
        var row = new PlayerScoreRowScript { _Id = id };
        return new($"PlayerScoreRow{id}", Place.Sized(Width, Height)) { row, row.BuildPanel(nameRight: 350) };
    }

    /// <summary>
    /// The name runs from NameLeft to nameRight, so 350 gives it 350 - 62 = 288. It neither wraps
    /// nor reads markup, so a username shows as it is written.
    /// </summary>
    protected SceneObject BuildPanel(float nameRight, Visual? highlight = null)
    {
        // Positions count from 0, so 0 to 2 are the first three rows; a negative one belongs to
        // the floating copy.
        var rankStyle = _Id switch
        {
            0 => TextStyle.Score,
            1 => TextStyle.Title.In(Color.Hex("#DCE4F8")),
            2 => TextStyle.Title.In(Color.Hex("#F0AE78")),
            < 0 => TextStyle.Title.Sized(22),
            _ => TextStyle.Control.In(Palette.Muted),
        };
        // The inset of 3 above and below leaves 50 of the row's 56, which makes a gap of 6 between
        // neighbouring panels.
        _Panel = new SceneObject("Panel", Place.Fill(0, 3, 0, 3))
        {
            new Box(Color.Hex("#252E73"), 14), new Box(Palette.Edge, 14) { Stroke = 1 },
        };
        if (highlight is not null) _Panel.With(highlight, new Box(Palette.Circle, 14) { Stroke = 2.5f });

        // The promotion mark and the name start at the same left edge; Advance moves the name
        // right by the mark's width and 6 more when the mark shows.
        _Panel.With(
            Ui.Text("Rank", Place.Left(8, 0, 48, 44), "", rankStyle).As(out _PlayerRankText),
            Ui.Image("Advance", Place.Left(NameLeft, 0, 24, 24), "progression/art/advance").As(out _AdvanceImage),
            Ui.Text("Name", Place.Left(NameLeft, 0, nameRight - NameLeft, 44), "", TextStyle.Body.Left).As(out _PlayerUsernameText),
            Ui.Text("Score", Place.Right(84, 0, 100, 44), "", TextStyle.Title.Sized(22).Right).As(out _PlayerScoreText),
            new SceneObject("Move", Place.Right(8, 0, 66, 32))
            {
                new Box(Palette.Well, 11),
                new RowLayout(4),
                Ui.Image("Arrow", Place.Sized(16, 16), "progression/art/arrows/same").As(out _MoveImmage),
                Ui.InlineText("Places", "", TextStyle.Control.Sized(16)).As(out _PlayerMoveText),
            });
        (_PlayerUsernameText.Wrap, _PlayerUsernameText.Markup) = (false, false);
        return _Panel;
    }
}
