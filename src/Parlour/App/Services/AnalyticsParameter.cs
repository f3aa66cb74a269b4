namespace Parlour.App.Services;

/// <summary>One parameter of an analytics event: a key from <see cref="AnalyticsNames"/> with a text, whole or real value.</summary>
public sealed record AnalyticsParameter
{
    public AnalyticsParameter(string key, string value) => (Type, Key, StringParam) = (ParamType.String, key, value);

    public AnalyticsParameter(string key, long value) => (Type, Key, LongParam) = (ParamType.Long, key, value);

    public AnalyticsParameter(string key, double value) => (Type, Key, DoubleParam) = (ParamType.Double, key, value);

    public enum ParamType
    {
        String,
        Long,
        Double,
    }

    /// <summary>Which of the three values is meant.</summary>
    public ParamType Type { get; }

    public string Key { get; set; }

    public string? StringParam { get; set; }

    public long LongParam { get; set; }

    public double DoubleParam { get; set; }
}
