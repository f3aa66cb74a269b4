namespace Parlour.Progression.Leaderboard.Screen;

/// <summary>The highlighted copy of the player's row that floats over the list.</summary>
public sealed partial class PlayerRowClickableScript : PlayerScoreRowScript
{
    /// <summary>Where the cup would stand beside a score without digits.</summary>
    public const float MinCupImmagePosition = 398;

    /// <summary>How far left a long score may push the cup.</summary>
    public const float MaxCupImmagePosition = 285.78f;

    private const float CupShiftPerDigit = 19;

    public SceneObject _CupImage = null!;

    public void Copy(PlayerScoreRowScript row)
    {
        _Id = row._Id;
        _PlayerRankText.Text = row._PlayerRankText.Text;
        _PlayerUsernameText.Text = row._PlayerUsernameText.Text;
        _PlayerScoreText.Text = row._PlayerScoreText.Text;
        (_PlayerMoveText.Text, _PlayerMoveText.Color) = (row._PlayerMoveText.Text, row._PlayerMoveText.Color);
        (_MoveImmage.Sprite, _MoveImmage.Owner.Scale) = (row._MoveImmage.Sprite, row._MoveImmage.Owner.Scale);
        Advance(row._AdvanceImage.Active);

        var cupX = Math.Max(MinCupImmagePosition - CupShiftPerDigit * _PlayerScoreText.Text.Length, MaxCupImmagePosition);
        _CupImage.AnchoredPosition = _CupImage.AnchoredPosition.WithX(cupX);
    }
}
