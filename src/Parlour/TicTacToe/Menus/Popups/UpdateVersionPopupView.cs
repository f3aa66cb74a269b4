/*
 * Shows the update message of the server configuration, translated from English into the current
 * language, above a button that opens the store page. Init requests the translation and
 * OnTranslationReady writes it to the label that Build has made. Both buttons end in Back, so the
 * player can also dismiss the popup without updating.
 */
using static Parlour.TicTacToe.Menus.Popups.PopupLayout;

namespace Parlour.TicTacToe.Menus.Popups;

/// <summary>Asks the player to update, in the words of the configuration.</summary>
public sealed class UpdateVersionPopupView : GrowingPopup
{
    public Label _UpdateMessage = null!;

    public static SceneObject Build()
    {
        var popup = new UpdateVersionPopupView();
        return popup.Frame("UpdateVersion", Ui.Popup("Panel", Width, 416, Ui.Term("Update_Title"), popup.CloseButtonClick).With(
            Emblem("kit/logo", Palette.Circle),
            Message("").As(out popup._UpdateMessage),
            Ui.Button("Update", Wide, Ui.Term("Update_Update"), popup.UpdateButtonClick, ButtonStyle.Go)));
    }

    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init([]);
        // A configuration without a message yields an empty text instead of null.
        var message = ServerModel.Instance.CurrentServerConfig.UpdateMessage ?? "";
        Localisation.Translate(message, "en", Localisation.CurrentLanguageCode, OnTranslationReady);
    }

    public void UpdateButtonClick()
    {
        Device.OpenUrl(SettingsConstats.StoreUrl);
        Back();
    }

    public void CloseButtonClick() => Back();

    /// <summary>
    /// The label stays empty until this callback runs.
    /// </summary>
    private void OnTranslationReady(string result, string? error) => _UpdateMessage.Text = result;
}
