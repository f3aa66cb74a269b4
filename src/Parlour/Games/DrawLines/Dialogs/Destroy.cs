namespace Parlour.Games.DrawLines.Dialogs;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class Destroy : Component
{
    public float time { get; set; }

    protected override void OnStart() => Owner.Destroy(time);
}
