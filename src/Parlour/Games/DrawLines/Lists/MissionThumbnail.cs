using Parlour.Games.DrawLines.Levels;

namespace Parlour.Games.DrawLines.Lists;

/// <summary>The pictures that stand for the mission on the same object in the side panel.</summary>
public sealed class MissionThumbnail : Component
{
    public int MissionId { get; set; }

    public Sprite? _Background { get; set; }

    public Sprite? _Siluete { get; set; }

    public Mission Mission => Owner.Get<Mission>();
}
