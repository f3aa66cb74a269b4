/*
 * Checks three ways of reusing objects: a pool reached through a factory by template name, a typed
 * pool that grows in batches, and an effect pool that restores the template's scale. Each test
 * puts its pool into a running scene first, then takes, releases and takes again, comparing
 * instances by identity.
 */
using Parlour.Framework.Pools;

namespace Parlour.Tests.Framework;

public sealed class PoolTests : IDisposable
{
    private readonly Driver _game = Driver.StartBare();
    private readonly Template _spark = new(() => new SceneObject("Spark") { Scale = new Vector2(2) }.With(new Spark()));
    private readonly SceneObject _canvas = new SceneObject("Canvas").Tagged("MainCanvas");

    public void Dispose() => _game.Dispose();

    [IsolatedFact]
    public void Spent_visuals_are_hidden_and_come_back_once_each_in_their_order()
    {
        Template.Register("Prefabs/Spark", _spark.Build);
        _game.Show(_canvas, new SceneObject("Pool") { new GameObjectPool() });
        Spark first = Take(), second = Take();

        first._destroy();
        // Destroying twice must not queue the object twice; otherwise the next two takes would
        // both return first.
        first._destroy();
        second._destroy();
        Assert.False(first.Owner.ActiveInTree);

        // Spent objects come back in the order they were released, and only when none is left is a
        // new one made.
        Assert.Equal([first, second], [Take(), Take()]);
        Assert.Equal(_canvas, second.Owner.Parent);
        Assert.NotSame(first, Take());
        Assert.Null(PoolableGameObjectFactory.GetInstance<Spark>("Prefabs/Missing"));

        static Spark Take() => PoolableGameObjectFactory.GetInstance<Spark>("Prefabs/Spark")!;
    }

    [IsolatedFact]
    public void A_component_pool_grows_only_when_it_is_empty()
    {
        var pool = new MonoPool<Spark>(_spark) { InitPoolSize = 1 };
        _game.Show(_canvas, new SceneObject("Pool") { pool });

        var only = pool.Get(_canvas);
        pool.Release(only);
        Assert.Same(only, pool.Get(_canvas));
        Assert.True(only.Owner.ActiveInTree);
        Assert.Empty(pool.Owner.Children);

        pool.Get(_canvas);
        // The pool was empty, so this Get added a batch of 500 and handed one to the canvas,
        // leaving 499 under the pool.
        Assert.Equal(499, pool.Owner.Children.Count);
    }

    [IsolatedFact]
    public void An_effect_comes_back_at_its_templates_scale()
    {
        var pool = new SparkPool { PreloadCount = 1 };
        _game.Show(_canvas, new SceneObject("Pool") { pool });
        var spark = pool.GetEffect(_spark, _canvas);
        spark.Owner.Scale = Vector2.Zero;

        pool.ReleaseInactive(spark);
        // A released effect is not handed out again until the game has stepped, so this call gets
        // another instance.
        Assert.NotSame(spark, pool.GetEffect(_spark));
        _game.Step();

        Assert.Same(spark, pool.GetEffect(_spark, _canvas));
        Assert.Equal(new Vector2(2), spark.Owner.Scale);
        Assert.Equal([spark.Owner], Assert.Single(pool.InstanceCollections).Instances);
    }

    private sealed class Spark : PoolableGameObject, IIdentificable
    {
        public int Id { get; set; }
    }

    private sealed class SparkPool : PrefabPool<Spark>
    {
        /// <summary>
        /// Left empty so that the restored scale can only be the work of the pool itself.
        /// </summary>
        protected override void ResetInstance(Spark instance)
        {
        }
    }
}
