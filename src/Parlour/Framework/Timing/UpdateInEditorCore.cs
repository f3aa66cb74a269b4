namespace Parlour.Framework.Timing;

public enum UpdateExecutionOrder
{
    OnBeforeUpdate,
    OnUpdate,
    OnAfterUpdate,
}

/// <summary>
/// The base of components whose per-frame work runs in the phases of <see cref="FastUpdate"/> while they are enabled.
/// </summary>
public abstract class UpdateInEditorCore : Component
{
    protected virtual bool RegisterOnBeforeUpdate => false;

    protected virtual bool RegisterOnUpdate => true;

    protected virtual bool RegisterOnAfterUpdate => false;

    /// <summary>The phase in which <see cref="OnFastUpdate"/> runs.</summary>
    protected virtual UpdateExecutionOrder OnUpdateExecutionOrder => UpdateExecutionOrder.OnUpdate;

    public virtual float GetTime() => Clock.Time;

    public virtual float GetDeltaTime() => Clock.Delta;

    protected virtual void OnBeforeUpdate()
    {
    }

    /// <summary>The main per-frame work. The name <c>OnUpdate</c> belongs to the engine's own callback.</summary>
    protected virtual void OnFastUpdate()
    {
    }

    protected virtual void OnAfterUpdate()
    {
    }

    protected override void OnEnable()
    {
        Unregister();
        if (RegisterOnBeforeUpdate)
            FastUpdate.AddOnBeforeUpdate(OnBeforeUpdate);
        if (RegisterOnUpdate)
            FastUpdate.Add(OnUpdateExecutionOrder, OnFastUpdate);
        if (RegisterOnAfterUpdate)
            FastUpdate.AddOnAfterUpdate(OnAfterUpdate);
    }

    protected override void OnDisable() => Unregister();

    private void Unregister()
    {
        FastUpdate.RemoveOnBeforeUpdate(OnBeforeUpdate);
        FastUpdate.RemoveOnAfterUpdate(OnAfterUpdate);
        FastUpdate.RemoveOnBeforeUpdate(OnFastUpdate);
        FastUpdate.RemoveOnUpdate(OnFastUpdate);
        FastUpdate.RemoveOnAfterUpdate(OnFastUpdate);
    }
}
