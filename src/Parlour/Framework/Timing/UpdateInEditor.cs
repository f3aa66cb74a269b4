namespace Parlour.Framework.Timing;

/// <summary>The base of the components that animate by themselves in <see cref="Update2"/>.</summary>
public abstract class UpdateInEditor : Component
{
    /// <summary>Runs on every frame while the component is enabled.</summary>
    public virtual void Update2()
    {
    }

    public virtual float GetTime() => Clock.Time;

    public virtual float GetDeltaTime() => Clock.Delta;

    protected sealed override void OnUpdate() => Update2();
}
