/*
 * Builds the options popup's object tree and sizes its panel. The component is created first, so
 * the tree can use its Back method and fill its private fields through As. The panel starts with
 * height 0; FitPanel, called from OnEnable once the options are loaded, adds the 88 and 24 margins
 * to their height.
 */
namespace Parlour.App.Popups;

public sealed partial class OptionsPopupView
{
    public static SceneObject Build()
    {
        var popup = new OptionsPopupView();
        return new SceneObject("Options", Place.Fill())
        {
            popup,
            Ui.Popup("Panel", 460, 0, Ui.Term("Options_Title"), popup.Back)
                .With(OptionScript.Build(Place.Fill(Ui.Margin, 88, Ui.Margin, 24)).As(out popup._OptionsScript))
                .As(out popup._Panel),
        };
    }

    /// <summary>The panel is shorter where help and profile are hidden.</summary>
    private void FitPanel() => _Panel.Height = _OptionsScript.Height + 112;
}
