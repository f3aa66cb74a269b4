namespace Parlour.Framework.Components;

/// <summary>
/// Plays one of a list of sounds when it is switched on, when it is switched off, and on an event such as a click on its object's
/// button. A name that contains "&lt;Group&gt;" stands for any sound of that group.
/// </summary>
public sealed class SoundEffect(params IEnumerable<string> onEventSounds) : Component, ICallbackReciever
{
    private const string GroupTag = "<Group>";

    public List<string> _OnEnableSounds { get; set; } = [];

    public List<string> _OnDisableSounds { get; set; } = [];

    public List<string> _OnEventSounds { get; set; } = [.. onEventSounds];

    public bool _UseCustomVolume { get; set; }

    public float _Volume { get; set; }

    /// <summary>Plays one sound of each list.</summary>
    public void Play()
    {
        EventSound();
        PlayOnEnable();
        PlayOnDisable();
    }

    public void EventSound() => PlayOneOf(_OnEventSounds);

    public void PlayOnEnable() => PlayOneOf(_OnEnableSounds);

    public void PlayOnDisable() => PlayOneOf(_OnDisableSounds);

    public void Callback() => Play();

    protected override void OnStart() => Owner.Find<Button>()?.Clicked.AddListener(EventSound);

    protected override void OnEnable() => PlayOnEnable();

    protected override void OnDisable() => PlayOnDisable();

    private void PlayOneOf(List<string> names)
    {
        if (names.SelectRandom() is not { Length: > 0 } name)
            return;
        float? volume = _UseCustomVolume ? _Volume : null;
        if (name.Contains(GroupTag))
            Sounds.PlayGroup(name.Replace(GroupTag, ""), volume);
        else
            Sounds.Play(name, volume);
    }
}
