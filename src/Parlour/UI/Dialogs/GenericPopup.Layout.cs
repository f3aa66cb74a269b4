/*
 * Builds the popup's object tree in code and connects it to the component. The component is made
 * first, because the buttons bind to its click methods and As(out ...) writes its fields while the
 * tree grows. The captions are fetched last, once the buttons exist. Yes and Confirm share
 * Confirm1ActionClick, so one confirm action serves both layouts; SetType later decides which
 * buttons show.
 */
namespace Parlour.UI.Dialogs;

public sealed partial class GenericPopup
{
    public static SceneObject Build()
    {
        // The panel is 380 + 64 = 444 wide, which leaves 64 beside the texts and answers of 380.
        const float Width = 380;
        const float AnswerHeight = 64;
        var view = new GenericPopup();
        // The panel is given a height of 0, so this column has to fit it to its content.
        var column = new ColumnLayout(24) { FitContent = true, Padding = new(28, 32, 28, 36) };
        var root = new SceneObject("GenericPopup", Place.Fill())
        {
            view,
            Ui.Popup("Panel", Width + 64, 0).With(column).As(out view._Panel).With(
                new SceneObject("Emblem", Place.Sized(120, 112))
                {
                    Ui.Image("Glow", Place.Fill(-60), "kit/glow", Palette.Circle.WithAlpha(0.6f)),
                    Ui.Icon("Icon", Place.Fill(4), "info").As(out view.Icon),
                },
                Ui.Paragraph("Caption", Width, "", TextStyle.Title).As(out view.Caption),
                Ui.Paragraph("Description", Width, "", TextStyle.Body.In(Palette.Muted)).As(out view.Description),
                // A question's two answers stand side by side, as in every leave question.
                new SceneObject("Answers", Place.Sized(Width, AnswerHeight))
                {
                    new RowLayout(12) { Equal = true },
                    Answer("Yes", view.Confirm1ActionClick, ButtonStyle.Go).As(out view.YesButton),
                    Answer("No", view.DeclineActionClick).As(out view.NoButton),
                }.As(out view._answers),
                Choice("Confirm", view.Confirm1ActionClick, ButtonStyle.Go).As(out view.ConfirmButton),
                Choice("Confirm2", view.Confirm2ActionClick).As(out view.Confirm2Button),
                Choice("RateUs", view.RateUsClick, ButtonStyle.Reward).As(out view.RateUsButton)),
        };
        (view.YesButtonButtonCaption, view.NoButtonButtonCaption) = (Caption(view.YesButton), Caption(view.NoButton));
        (view.ConfirmButtonCaption, view.Confirm2ButtonCaption) = (Caption(view.ConfirmButton), Caption(view.Confirm2Button));
        return root;

        static SceneObject Choice(string name, Action onClick, ButtonStyle? style = null) =>
            Ui.Button(name, Place.Sized(280, 60), "OK", onClick, style);

        // Two answers and the gap fill the width: (380 - 12) / 2 = 184, and 184 + 12 + 184 = 380.
        // The 12 must match the spacing of the RowLayout above.
        static SceneObject Answer(string name, Action onClick, ButtonStyle? style = null) =>
            Ui.Button(name, Place.Sized((Width - 12) / 2, AnswerHeight), "OK", onClick, style);

        static Label Caption(SceneObject button) => button.FindBelow<Label>()!;
    }
}
