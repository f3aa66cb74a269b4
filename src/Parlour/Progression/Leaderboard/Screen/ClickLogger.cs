namespace Parlour.Progression.Leaderboard.Screen;

/// <summary>A debugging aid: logs what lies under the pointer at every press.</summary>
public sealed class ClickLogger : Component
{
    protected override void OnUpdate()
    {
        if (Mouse.WasPressed && Mouse.PressTarget is { } target)
        {
            Log.Debug($"Pressed {target.Name} (tag {target.Tag}) at {Mouse.WorldPosition}; it stands at {target.WorldPosition}");
        }
    }
}
