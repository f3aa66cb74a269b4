namespace Parlour.Framework.Library.Mapping;

/// <summary>The base of mappers for comma-separated tables.</summary>
public class CSVMapper;
