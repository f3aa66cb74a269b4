/*
 * Keeps one Pooler per template, which PoolOf adds to this object on first request.
 */
namespace Parlour.UI.Extras.Objects;

/// <summary>A pool for each template that is asked for.</summary>
public sealed class MultiPooler : Component
{
    private readonly Dictionary<Template, Pooler> _pools = [];

    public SceneObject GetPooledObject(Template template) => PoolOf(template).GetPooledObject();

    /// <summary>
    /// The template must be the one the object came from, since it picks the pool.
    /// </summary>
    public void Push(Template template, SceneObject spent) => PoolOf(template).Push(spent);

    private Pooler PoolOf(Template template) =>
        _pools.TryGetValue(template, out var pool) ? pool : _pools[template] = Owner.Add(new Pooler(template));
}
