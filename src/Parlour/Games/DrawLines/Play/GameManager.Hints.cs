using Parlour.Games.DrawLines.Navigation;

namespace Parlour.Games.DrawLines.Play;

// Hints draw a line of the stored solution and come from a saved stock. The suggested line only pulses, and is free.
public sealed partial class GameManager
{
    private const int HintsFromVideo = 5;
    private const int HintsForFree = 10;
    private const string PulseFlag = "isRunning";

    /// <summary>Where the hints spent on the board are kept until it is solved, given up or its hints are given back.</summary>
    private const string HintsOnBoardKey = "HelpCountOnBoard";

    // The ad service may call back on any thread.
    private volatile bool adSucceeded;
    private Line? suggestedLine;
    private Routine? _suggesting;

    public static int helpCount { get; private set; }

    public bool enableSuggestedLine { get; set; } = true;

    /// <summary>
    /// The hints spent on the board since its attempt began, or on the paused attempt that waits for the player; a board that is
    /// solved has none. Stored in the step that spends them, so that a kill leaves them beside the stock that they came from.
    /// </summary>
    private static int HintsOnBoard
    {
        get => SaveStore.Read(HintsOnBoardKey, 0);
        set
        {
            if (value > 0)
                SaveStore.Write(HintsOnBoardKey, value);
            else if (SaveStore.Service.HasKey(HintsOnBoardKey))
                SaveStore.Service.Delete(HintsOnBoardKey);
        }
    }

    public static int GetHelpCount() => helpCount;

    public static void SaveHelpCount() => SaveStore.Write(DrawLinesHelpBoost.StockKey, helpCount);

    /// <summary>Takes the stored stock; false when there is none.</summary>
    public bool LoadHelpCount()
    {
        if (!SaveStore.Service.HasKey(DrawLinesHelpBoost.StockKey))
            return false;
        helpCount = Math.Max(0, SaveStore.Read<int>(DrawLinesHelpBoost.StockKey));
        SetHelpCountText();
        return true;
    }

    public void SetHelpCountText() => helpCountText.Text = $"{helpCount}";

    /// <summary>Goes back to the first stock, or asks for a video that sets the stock to five.</summary>
    public void ResetHelpCount(bool showAd)
    {
        if (!showAd)
            SetStock(DrawLinesHelpBoost.InitialStock);
        else if (GameContext.Get<IInternetCheckerService>().IsInternetAvailable)
            GameContext.Get<IAdsService>().ShowRewarded(OnVideoRewarded);
        else
            Dialog.Named(Dialog.NoConnection)?.Show();
    }

    public void AddHelp() => SetStock(helpCount + HintsForFree);

    /// <summary>Draws the line of any pair whose way is clear. When there is none, no hint is spent.</summary>
    public void Help()
    {
        Log.Debug("I need help...");
        if (!isRunning || helpCount == 0)
            return;
        var clear = Array.FindAll(
            gridLines, line => line.Pair.helpPath is { Count: > 0 } path && !path.Exists(cell => gridCells[cell].currentlyUsed));
        if (clear.Length == 0)
        {
            Refuse(_hintButton);
            Toast.instance?.ShowMessage(Localisation.Get("Lines/NoRoomForHint"), 2);
            return;
        }

        var chosen = Chance.Pick(clear);
        SetStock(helpCount - 1);
        HintsOnBoard++;
        DisableSuggestedLine();
        _Tutorial.Click();
        DrawPath(chosen, chosen.Pair.helpPath);
        CompletePath(chosen);
    }

    /// <summary>After an idle second, the first pair that is not joined begins to pulse.</summary>
    public IEnumerator<Wait> SetUpNewSuggestedLine()
    {
        yield return Wait.Seconds(1);
        SetPulse(false);
        suggestedLine = Array.Find(gridLines, line => !line.completedLine);
        EnableSuggestedLine();
    }

    public void EnableSuggestedLine() => SetPulse(true);

    public void DisableSuggestedLine()
    {
        _suggesting?.Stop();
        SetPulse(false);
    }

    private void SuggestLineSoon()
    {
        _suggesting?.Stop();
        if (enableSuggestedLine)
            _suggesting = StartRoutine(SetUpNewSuggestedLine());
    }

    private void SetPulse(bool isOn)
    {
        suggestedLine?.firstGridCell.content?.Owner.Find<Animator>()?.SetBool(PulseFlag, isOn);
        suggestedLine?.secondGridCell.content?.Owner.Find<Animator>()?.SetBool(PulseFlag, isOn);
    }

    private void OnVideoRewarded()
    {
        adSucceeded = true;
        Analytics.AdImpression(AnalyticsNames.DrawLines, AnalyticsNames.Rewarded, AnalyticsNames.DrawLinesHint);
    }

    private void TakeVideoReward()
    {
        if (!adSucceeded)
            return;
        adSucceeded = false;
        SetStock(HintsFromVideo);
    }

    private void HintClick(UIEvents events)
    {
        if (helpCount > 0)
            events.GameHelpButtonEvent();
        else
            OfferHints();
    }

    // The clock counts toward the stars, so it waits while the offer is up.
    private void OfferHints()
    {
        Pause();
        needHelpDialog.Show();
    }

    private void SetStock(int hints)
    {
        helpCount = hints;
        SetHelpCountText();
        SaveHelpCount();
    }
}
