namespace Parlour.UI.Motion;

/// <summary>An event at one moment of a clip, with whatever values it carries.</summary>
public sealed record ClipEvent(float Time, int Number = 0, float Real = 0, string Text = "");

/// <summary>Relays the events of an animator's clips to listeners, by the kind of their value.</summary>
public sealed class AnimationEventTrigger : Component
{
    public IntVornicEvent _IntCallback { get; } = new();

    public StringVornicEvent _StringCallback { get; } = new();

    public FloatVornicEvent _FloatCallback { get; } = new();

    public AnimationEventCallback _AnEventCallback { get; } = new();

    public void OnAnimationEvent(int value) => Relay("int", _IntCallback, value);

    public void OnAnimationEvent(string value) => Relay("string", _StringCallback, value);

    public void OnAnimationEvent(float value) => Relay("float", _FloatCallback, value);

    public void OnAnimationEvent(ClipEvent value) => Relay("event", _AnEventCallback, value);

    private static void Relay<T>(string kind, Signal<T> signal, T value)
    {
        Log.Debug($"{kind} {value}");
        signal.Dispatch(value);
    }
}
