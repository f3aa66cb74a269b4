namespace Parlour.Engine.Physics;

/// <summary>Hears of the meetings of the colliders on its object, after the simulation's step. One of the two has a dynamic body.</summary>
public interface IContactHandler
{
    /// <summary>Two colliders have begun to overlap, and one of them is a trigger.</summary>
    void OnTriggered(Collider other) { }

    /// <summary>Two solid colliders have begun to touch.</summary>
    void OnTouched(Collider other) { }

    /// <summary>Two colliders have ceased to touch or overlap.</summary>
    void OnParted(Collider other) { }
}
