namespace Parlour.Framework.Library.Mapping;

/// <summary>The rules of a mapping, in both directions.</summary>
public class BaseAutoMapper<TFrom, TTo>
{
    protected readonly List<AutoMappingRule<TFrom, TTo>> m_ToMapperRules = [];
    protected readonly List<AutoMappingRule<TTo, TFrom>> m_FromMapperRules = [];
}
