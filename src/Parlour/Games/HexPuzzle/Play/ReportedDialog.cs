namespace Parlour.Games.HexPuzzle.Play;

/// <summary>A dialog that counts as a screen in the analytics: it reports itself, and on closing the scene behind it.</summary>
public abstract class ReportedDialog(string screenId) : Dialog
{
    public override void Close()
    {
        HexPuzzleGame.ReportScene();
        base.Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        HexPuzzleGame.ReportScreen(screenId);
    }
}
