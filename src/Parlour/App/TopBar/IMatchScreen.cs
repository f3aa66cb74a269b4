namespace Parlour.App.TopBar;

/// <summary>What the top bar asks of a match screen before it leaves it for the leaderboard.</summary>
public interface IMatchScreen
{
    bool _GameInProgress { get; }

    /// <summary>The screen that leaving the match leads to.</summary>
    ScreenItem GetBackScreen();
}
