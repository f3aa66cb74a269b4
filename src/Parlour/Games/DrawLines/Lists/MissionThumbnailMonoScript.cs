/*
 * Builds a mission's tile and keeps hold of its parts, which Build assigns while it assembles the
 * object. MissionSidePanelScript then sets the caption and pictures, calls Lock and adds the click
 * handler.
 */
namespace Parlour.Games.DrawLines.Lists;

/// <summary>One mission's tile in the side panel.</summary>
public sealed class MissionThumbnailMonoScript : Component
{
    public Label _CaptionText = null!;
    public Picture _Background = null!;
    public Picture _Siluete = null!;
    public SceneObject _Locked = null!;
    public Button _ThumbButton = null!;

    public static SceneObject Build()
    {
        var tile = new MissionThumbnailMonoScript();
        return new SceneObject("Thumbnail", Place.Sized(144, 144))
        {
            tile,
            new Picture().As(out tile._Background),
            Ui.Image("Siluete", Place.Top(0, 14, 96, 80), LinesArt.PathOf("planet")).As(out tile._Siluete),
            Ui.Text("Caption", Place.BottomBand(12, 32, 8), "", TextStyle.Control).As(out tile._CaptionText),
            Ui.Image("Locked", Place.TopRight(8, 8, 36, 36), "kit/padlock").As(out tile._Locked),
        }.Clickable().As(out tile._ThumbButton);
    }

    /// <summary>
    /// One flag drives both, so a tile with a padlock never takes the press that would slide the
    /// panel.
    /// </summary>
    public void Lock(bool locked) => (_Locked.Active, _ThumbButton.Interactable) = (locked, !locked);
}
