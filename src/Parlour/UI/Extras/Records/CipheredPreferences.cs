namespace Parlour.UI.Extras.Records;

/// <summary>Holds nothing: preferences are stored in the clear.</summary>
public sealed class CipheredPreferences;
