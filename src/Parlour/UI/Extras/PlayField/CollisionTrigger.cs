namespace Parlour.UI.Extras.PlayField;

/// <summary>Calls back when a collider on its object begins or ceases to meet another.</summary>
public sealed class CollisionTrigger : Component, IContactHandler
{
    public Action<Collider>? onEnter { get; set; }

    public Action<Collider>? onExit { get; set; }

    public void OnTriggered(Collider other) => onEnter?.Invoke(other);

    public void OnTouched(Collider other) => onEnter?.Invoke(other);

    public void OnParted(Collider other) => onExit?.Invoke(other);
}
