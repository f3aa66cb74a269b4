/*
 * Handles the ways out of the completion dialog. Both buttons close it first, which brings the
 * faded gems back, and then replay the level, start the next one or return to the worlds.
 */
namespace Parlour.Games.HexPuzzle.Play;

/// <summary>Celebrates a completed level, and leads on to the next or back into it.</summary>
public sealed partial class CompleteDialog : Dialog
{
    private static bool IsLastLevel => HexaPuzzleGameState.chosenLevel == Const.MAX_LEVEL;

    public override void Close()
    {
        base.Close();
        MainController.instance.ShowSolution();
    }

    public void OnReplayClick()
    {
        // Closing comes before Replay, so that the advice set for the solved board is replaced by
        // that for the emptied one.
        Close();
        MyButton.PlayClick();
        MainController.instance.Replay();
    }

    public void OnNextClick()
    {
        Close();
        MyButton.PlayClick();
        if (IsLastLevel)
            HexaPuzzleUtils.LoadScene(HexPuzzleGame.HomeScene, useScreenFader: true);
        else
            HexPuzzleGame.Play(HexaPuzzleGameState.chosenLevel + 1);
    }
}
