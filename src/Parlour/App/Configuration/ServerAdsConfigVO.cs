/*
 * Carries ad timing and shares as plain values, with the initialisers standing for whatever is not
 * assigned; nothing here makes two shares add up to 100 or rejects a negative delay.
 */
namespace Parlour.App.Configuration;

/// <summary>Ad delays in seconds, and each network's share in per cent.</summary>
public sealed class ServerAdsConfigVO
{
    public int StartFromSession { get; set; }

    public int DelayOnStart { get; set; } = 45;

    public int InterestialDelay { get; set; } = 105;

    public int InterestialExitDelay { get; set; } = 60;

    public int InterestialBackButonDelay { get; set; } = 60;

    public int InterestialAdmobShare { get; set; } = 50;

    public int InterestialStartupShare { get; set; } = 50;

    public int VideoVornicShare { get; set; } = 50;

    public int VideoAdColonyShare { get; set; } = 50;
}
