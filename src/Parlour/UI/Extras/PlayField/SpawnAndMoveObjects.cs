using Parlour.UI.Extras.Records;

namespace Parlour.UI.Extras.PlayField;

/// <summary>Sends objects along a path in the world at intervals, and destroys each at its end.</summary>
public sealed class SpawnAndMoveObjects(Template template, IReadOnlyList<Vector2> path, float gapTime) : Component
{
    public TweenArgs args { get; init; } = new();

    protected override void OnStart() => Every(gapTime, Send, delay: 0);

    private void Send()
    {
        var traveller = template.SpawnAt(path[0]);
        traveller.Add(new MoveOnPath([.. path.Skip(1)]) { args = args, onComplete = () => traveller.Destroy() });
    }
}
