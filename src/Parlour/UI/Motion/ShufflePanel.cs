namespace Parlour.UI.Motion;

/// <summary>Shuffles objects by swapping random pairs along arcs.</summary>
public sealed class ShufflePanel : Component
{
    public SceneObject[] _ShuffleObjects { get; set; } = [];

    /// <summary>Seconds for one swap.</summary>
    public float _AnimationTime { get; set; } = 0.4f;

    /// <summary>A tenth of the arcs' height.</summary>
    public float _BounceScale { get; set; } = 10;

    public int _Shuffles { get; set; } = 5;

    /// <param name="callback">Runs after the last swap, or at once when there are fewer than two objects.</param>
    public void Shuffle(Action? callback = null) => StartRoutine(Shuffling(callback));

    public Tween Switch(SceneObject a, SceneObject b) => Tween.Together(Arc(a, b.Position), Arc(b, a.Position));

    private Tween Arc(SceneObject moved, Vector2 goal) =>
        moved.MoveAlong(MathHelper.CurvePointsBetween(moved.Position, goal, -10 * _BounceScale, 1), _AnimationTime);

    private IEnumerator<Wait> Shuffling(Action? callback)
    {
        var count = _ShuffleObjects.Length;
        for (var i = 0; i < _Shuffles && count >= 2; i++)
        {
            var first = Chance.Between(0, count);
            var swap = Switch(_ShuffleObjects[first], _ShuffleObjects[(first + Chance.Between(1, count)) % count]);
            yield return Wait.Seconds(_AnimationTime);
            // The next swap reads the positions, so this one must have arrived.
            swap.Finish();
        }
        callback?.Invoke();
    }
}
