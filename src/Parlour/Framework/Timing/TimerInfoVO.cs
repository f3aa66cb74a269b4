/*
 * Holds one timer's state as plain fields, and SetExpiry writes the expiry as a date and as text
 * in one step so that both agree.
 */
using System.Globalization;

namespace Parlour.Framework.Timing;

/// <summary>One named wall-clock timer, as it is saved.</summary>
public sealed class TimerInfoVO
{
    public string _Id = "";
    public DateTime _ExpirateDateTime;
    public string _ExpirateDateTimeString = "";
    public float _SecondsRemaining;
    public float _Duration;
    public bool _IsExpired;

    internal void SetExpiry(DateTime utc)
    {
        _ExpirateDateTime = utc;
        _ExpirateDateTimeString = utc.ToString(CultureInfo.InvariantCulture);
    }
}
