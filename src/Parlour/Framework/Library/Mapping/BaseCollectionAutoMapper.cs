namespace Parlour.Framework.Library.Mapping;

/// <summary>The base of mappers between collections.</summary>
public class BaseCollectionAutoMapper<TFrom, TTo> : BaseAutoMapper<TFrom, TTo>;
