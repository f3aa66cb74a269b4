namespace Parlour.Progression.Leaderboard.Screen;

/// <summary>One row of the list: rank, name, score and the change of rank.</summary>
public partial class PlayerScoreRowScript : Component
{
    /// <summary>The row's position in the list, from 0.</summary>
    public int _Id;

    public Label _PlayerUsernameText = null!;
    public Label _PlayerRankText = null!;
    public Label _PlayerScoreText = null!;
    public Label _PlayerMoveText = null!;
    public Picture _MoveImmage = null!;

    /// <summary>The mark of the rows that go up a league.</summary>
    public SceneObject _AdvanceImage = null!;

    /// <summary>Everything that shows; without it the row is a gap.</summary>
    public SceneObject _Panel = null!;

    public void SetupRow(PlayerScoreVO entry)
    {
        _PlayerRankText.Text = entry._Rank.ToString();
        _PlayerUsernameText.Text = entry._Username;
        _PlayerScoreText.Text = entry._Score.ToString();

        var climb = entry._PreviousRank - entry._Rank;
        _PlayerMoveText.Text = climb == 0 ? "" : climb.ToString();
        _PlayerMoveText.Color = climb > 0 ? Palette.Go : Palette.Danger;
        _MoveImmage.Sprite = Sprite.Load("progression/art/arrows/" + climb switch { > 0 => "up", < 0 => "down", _ => "same" });
        _MoveImmage.Owner.Scale = climb == 0 ? new Vector2(0.4f, 0.2f) : Vector2.One;
    }

    /// <summary>Shows or hides the promotion mark; the name makes room for it.</summary>
    public void Advance(bool advanceRow)
    {
        _AdvanceImage.Active = advanceRow;
        var name = _PlayerUsernameText.Owner;
        name.OffsetMin = name.OffsetMin.WithX(NameLeft + (advanceRow ? _AdvanceImage.Width + 6 : 0));
    }

    public void Hide() => _Panel.Active = false;

    public void Clear()
    {
        Advance(false);
        _Panel.Active = true;
    }
}
