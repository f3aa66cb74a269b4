namespace Parlour.Framework.Library;

/// <summary>A source of texts by key.</summary>
public abstract class TextResource
{
    public abstract string GetByKey(string key);
}
