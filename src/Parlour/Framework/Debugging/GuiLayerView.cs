namespace Parlour.Framework.Debugging;

/// <summary>A column of plain black buttons in the top left corner of its canvas.</summary>
public sealed class GuiLayerView : Component
{
    private const float Margin = 10;

    private readonly float buttonWidth = Viewport.Width * 0.25f;
    private readonly float buttonHeight = Viewport.Height * 0.05f;
    private readonly List<ButtonGui> m_buttons = [];

    /// <summary>The buttons, top first.</summary>
    public IReadOnlyList<ButtonGui> Buttons => m_buttons;

    public void AddButton(string text, Action action)
    {
        var top = Margin + 1.25f * buttonHeight * m_buttons.Count;
        var button = new ButtonGui(new Rect(Margin, top, buttonWidth, buttonHeight), text, action);
        m_buttons.Add(button);
        Owner.Add(new SceneObject(text, Place.TopLeft(button.rec.X, button.rec.Y, button.rec.Width, button.rec.Height))
        {
            new Box(Color.Black),
            new Button(action),
            new SceneObject("Text", Place.Fill()) { new Label(text) { FontSize = Viewport.Width / 35 } },
        });
    }

    /// <summary>One button of the overlay.</summary>
    /// <param name="rec">Where it stands, measured from the top left corner downwards.</param>
    /// <param name="context">Its label.</param>
    public sealed record ButtonGui(Rect rec, string context, Action action);
}
