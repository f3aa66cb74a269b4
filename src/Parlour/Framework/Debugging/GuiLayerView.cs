namespace Parlour.Framework.Debugging;

/// <summary>A column of plain black buttons in the top left corner of its canvas.</summary>
public sealed class GuiLayerView : Component
{
    private const float Margin = 10;

    private readonly float buttonWidth = Viewport.Width * 0.25f;
    private readonly float buttonHeight = Viewport.Height * 0.05f;
    private readonly List<SceneObject> m_buttons = [];

    public void AddButton(string text, Action action)
    {
        var place = Place.TopLeft(Margin, Margin + 1.25f * buttonHeight * m_buttons.Count, buttonWidth, buttonHeight);
        m_buttons.Add(Owner.Add(new SceneObject(text, place)
        {
            new Box(Color.Black),
            new Button(action),
            new SceneObject("Text", Place.Fill()) { new Label(text) { FontSize = Viewport.Width / 35 } },
        }));
    }
}
