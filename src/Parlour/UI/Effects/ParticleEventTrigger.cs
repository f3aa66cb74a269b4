namespace Parlour.UI.Effects;

/// <summary>Calls the receivers on some objects once in each step in which its emitter's particles became more, or fewer.</summary>
public sealed class ParticleEventTrigger : Component
{
    private int m_numberOfParticles;

    public SceneObject[] _OnBirthCallbacks { get; set; } = [];

    public SceneObject[] _OnDeathCallbacks { get; set; } = [];

    protected override void OnUpdate()
    {
        var before = m_numberOfParticles;
        m_numberOfParticles = Owner.Get<Emitter>().Count;
        if (m_numberOfParticles == before)
            return;
        foreach (var receiver in m_numberOfParticles > before ? _OnBirthCallbacks : _OnDeathCallbacks)
            receiver.Find<ICallbackReciever>()?.Callback();
    }
}
