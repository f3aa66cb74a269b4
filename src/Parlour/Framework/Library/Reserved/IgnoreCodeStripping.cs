namespace Parlour.Framework.Library.Reserved;

/// <summary>A name that the library reserves; it has no state or behaviour.</summary>
public class IgnoreCodeStripping;
