namespace Parlour.Framework.Library.Mapping;

/// <summary>A rule for mapping one type of record to another.</summary>
public class AutoMappingRule<TFrom, TTo>;
