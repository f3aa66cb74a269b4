namespace Parlour.Engine.Animation;

/// <summary>Moves one number, vector or colour. Its own settings come first in a chain.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Blend<T> _blend;
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private Vector4? _givenStart;
    private Vector4 _start, _end;
    private bool _relative;

    internal ValueTween(object? target, Blend<T> blend, Func<T> get, Action<T> set, T to, float seconds) : base(target, seconds)
    {
        (_blend, _get, _set) = (blend, get, set);
        _end = blend.Pack(to);
    }

    /// <summary>Starts from this value, which is shown at once, also during a delay.</summary>
    public ValueTween<T> From(T start)
    {
        _givenStart = _blend.Pack(start);
        _set(start);
        return this;
    }

    /// <summary>Reads the goal as an offset from the start value.</summary>
    public ValueTween<T> Relative()
    {
        _relative = true;
        return this;
    }

    private protected override void Prepare()
    {
        _start = _givenStart ?? _blend.Pack(_get());
        if (_relative)
            _end += _start;
        if (IsBySpeed && Length > 0)
            Length = Vector4.Distance(_start, _end) / Length;
    }

    private protected override void Show(float progress) =>
        _set(_blend.Unpack(progress == 1 ? _end : _start + (_end - _start) * progress));
}
