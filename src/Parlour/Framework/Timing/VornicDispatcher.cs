namespace Parlour.Framework.Timing;

/// <summary>Gives plain objects the wake, start and frame callbacks of a component that lives for the whole run.</summary>
public sealed class VornicDispatcher : Component
{
    public event Action? _OnAwake;

    public event Action? _OnStart;

    public event Action? _OnUpdate;

    public static VornicDispatcher Instance => field = field.OrNull()
        ?? World.Find<VornicDispatcher>()
        ?? World.Root.Add(new SceneObject("VornicDispatcher")).Add(new VornicDispatcher());

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        _OnAwake?.Invoke();
    }

    protected override void OnStart() => _OnStart?.Invoke();

    protected override void OnUpdate() => _OnUpdate?.Invoke();
}
