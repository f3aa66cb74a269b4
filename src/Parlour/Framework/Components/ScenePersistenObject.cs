namespace Parlour.Framework.Components;

/// <summary>Keeps its object across scene loads, and can be found again.</summary>
public sealed class ScenePersistenObject : Component
{
    /// <summary>The one that woke last.</summary>
    public static ScenePersistenObject? _Instance { get; private set; }

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        _Instance = this;
    }
}
