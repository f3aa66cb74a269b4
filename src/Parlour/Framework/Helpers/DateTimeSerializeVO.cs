namespace Parlour.Framework.Helpers;

/// <summary>A date as a record of its own.</summary>
public sealed class DateTimeSerializeVO
{
    public DateTime DateTime;
}
