namespace Parlour.App.Ads;

/// <summary>The moments at which a full-screen ad may be asked for.</summary>
public enum InterstitialPlacement
{
    /// <summary>Leaving a screen.</summary>
    Basic,

    /// <summary>Leaving a game for the hub.</summary>
    ExitGame,

    /// <summary>During a match.</summary>
    InGame,
    Test,
}
