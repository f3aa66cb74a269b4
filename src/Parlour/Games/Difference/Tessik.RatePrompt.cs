namespace Parlour.Games.Difference;

// The rate prompt is due when its timer has run out and the player is doing well. While it is, no interstitial is asked for.
public sealed partial class Tessik
{
    public const string RATEUS_TIMER_ID = "rateUs";
    public const int RATEUS_TIMER_INIT = 300;
    public const int RATEUS_TIMER_GROWTH = 60;
    public const int RATEUS_TIMER_LONG = 43200;
    public const int RATEUS_POPUP_COUNT = 2;
    public const int RATEUS_GAIN_COUNT = 3;

    /// <summary>How well this run goes: up for every success, down for every level left.</summary>
    private static int m_SessionStars;

    /// <summary>How often the rate popup was shown in this run.</summary>
    public static int RateUsDelayed { get; set; }

    public static void AddSessionProgress(int delta) =>
        m_SessionStars = Math.Clamp(m_SessionStars + delta, -RATEUS_GAIN_COUNT, RATEUS_GAIN_COUNT);

    public static int HasRated() => m_SaveData.Rated;

    public static void SetRated(int value) => m_SaveData.Rated = value;

    public static void ResetPopupTimer(bool increaseCounter)
    {
        SetRated(HasRated() + (increaseCounter ? 1 : 0));
        if (HasRated() >= RATEUS_POPUP_COUNT)
            return;
        var extra = HasRated() == 0 ? RateUsDelayed * RATEUS_TIMER_GROWTH : RATEUS_TIMER_LONG;
        TimeManager.Instance.CreateTimer(RATEUS_TIMER_ID, RATEUS_TIMER_INIT + extra);
    }

    public static bool IsRateUsExpired() =>
        TimeManager.Instance.IsExist(RATEUS_TIMER_ID) && TimeManager.Instance.IsExpired(RATEUS_TIMER_ID);

    public static bool IsRateUsProgressed() => m_SessionStars >= RATEUS_GAIN_COUNT && HasRated() < RATEUS_POPUP_COUNT;

    public void InitTime()
    {
        if (m_SaveData.TimeVO is null)
        {
            m_SaveData.TimeVO = new TimeManagerVO();
            SetRated(0);
        }
        if (!TimeManager.Instance.IsExist(RATEUS_TIMER_ID) || HasRated() == 0)
            ResetPopupTimer(increaseCounter: false);
    }
}
