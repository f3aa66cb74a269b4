namespace Parlour.Games.DrawLines.Authoring;

/// <summary>Where authoring work reports its progress. The game has no display for it, so nothing shows and nothing cancels.</summary>
public static class ProgressUtil
{
    public static void DisplayProgressBar(string title, string info, float progress) { }

    public static bool DisplayCancableProgressBar(string title, string info, float progress) => false;

    public static void HideProgressBar() { }
}
