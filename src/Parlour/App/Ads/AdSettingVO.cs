namespace Parlour.App.Ads;

/// <summary>One ad network in a priority list.</summary>
public sealed class AdSettingVO
{
    public int Impresions { get; set; } = 2;

    public int ImpresionsFailed { get; set; } = 3;

    public string? Id { get; set; }
}
