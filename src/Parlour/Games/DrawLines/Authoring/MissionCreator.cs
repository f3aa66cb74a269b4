/*
 * Holds default looks as settable properties: sprites, a title prefix, a shadow colour and a text
 * style. Only groupsParent has no initial value; it stays null until it is assigned.
 */
namespace Parlour.Games.DrawLines.Authoring;

/// <summary>The looks that an author's new missions start with.</summary>
public sealed class MissionCreator : Component
{
    public Sprite? defaultBackground { get; set; } = LinesArt.Load("level");

    public Sprite? defaultStar { get; set; } = Sprite.Load("kit/star");

    public Sprite? defaultLock { get; set; } = Sprite.Load("kit/padlock");

    public string missionTitlePrefix { get; set; } = "Mission ";

    public SceneObject? groupsParent { get; set; }

    public Color textShadowColor { get; set; } = Color.Bytes(68, 40, 40);

    public TextStyle defaultFont { get; set; } = TextStyle.Title;
}
