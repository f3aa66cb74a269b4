namespace Parlour.App.Configuration;

/// <summary>The company id that goes with a configuration request.</summary>
public enum Company
{
    NotSpecified,
    ORVANE,
    Braxholm,
}
