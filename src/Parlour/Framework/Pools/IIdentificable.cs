namespace Parlour.Framework.Pools;

/// <summary>A pooled instance that knows the template it came from.</summary>
public interface IIdentificable
{
    int Id { get; set; }
}
