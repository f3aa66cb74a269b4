namespace Parlour.Framework.Debugging;

/// <summary>Hides an object that is only there for developers.</summary>
public sealed class ReleaseDeactivate : Component
{
    protected override void OnStart() => Owner.Deactivate();
}
