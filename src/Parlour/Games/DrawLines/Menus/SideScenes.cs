using Parlour.Games.DrawLines.Dialogs;
using Parlour.Games.DrawLines.Navigation;

namespace Parlour.Games.DrawLines.Menus;

/// <summary>
/// The rules and the options as scenes of their own, which a paused level opens, for use without the navigator. They lead back to
/// that level, still paused.
/// </summary>
internal static class SideScenes
{
    public static SceneObject HowToPlay()
    {
        var events = new UIEvents();
        return LinesUi.Scene(events, nameof(UIEvents.ReturnFromSideScene), [FrondelHowToScreen.Rules(events.ReturnFromSideScene)]);
    }

    public static SceneObject Options()
    {
        var events = new UIEvents();
        var card = Ui.Popup("Volumes", 492, 492, LinesUi.Term("Options"), events.ReturnFromSideScene).With(
            Volume("Music", "music-on", 96, AudioSources.Music, events.ChangeMusicLevel),
            Volume("Effects", "sound-on", 212, AudioSources.Effects, events.ChangeEffectsLevel),
            Ui.Column("Actions", Place.BottomBand(24, 140, Ui.Margin), 12).With(
                Ui.Button("Reset", Place.Sized(444, 64), LinesUi.Term("ResetGame"), events.ShowResetGameConfirmDialog, icon: "restart"),
                Ui.Button("Leave", Place.Sized(444, 64), LinesUi.Term("LeaveGame"), events.ShowExitConfirmDialog, icon: "exit")));
        return LinesUi.Scene(
                events, nameof(UIEvents.ReturnFromSideScene), [card], DialogLayouts.ResetGameConfirm(events), DialogLayouts.ExitConfirm(events))
            .With(new SceneObject(nameof(AudioSources)) { new AudioSources() });
    }

    /// <summary>A volume's well: its icon and name over its slider, whose handle shows the level without a figure.</summary>
    private static SceneObject Volume(string name, string icon, float top, int source, Action<Slider> change)
    {
        var row = Ui.Well(name, Place.TopBand(top, 100, Ui.Margin)).With(
            Ui.Icon("Icon", Place.TopLeft(22, 14, 28, 28), icon, Palette.DrawLines),
            Ui.Text("Caption", Place.TopLeft(60, 12, 240, 32), LinesUi.Term(name), TextStyle.Control.Left),
            Ui.Slider("Slider", Place.BottomBand(8, 44, 10), color: Palette.DrawLines).As(out Slider slider));
        slider.Owner.Add(new AudioSourceSlider { audioSourceHolderName = nameof(AudioSources), audioSourceIndex = source });
        slider.Changed.AddListener(_ => change(slider));
        return row;
    }
}
