namespace Parlour.Framework.Debugging;

/// <summary>Puts a debug button over the current scene with one call.</summary>
public sealed class GuiButtonManager
{
    private static GuiButtonManager? m_Insance;

    private readonly GuiLayerView m_GuiLayerView =
        World.Root.Add(new SceneObject("~DynamicDebug") { SortOrder = int.MaxValue }.With(new Canvas())).Add(new GuiLayerView());

    private GuiButtonManager()
    {
    }

    /// <summary>The manager, made anew when a scene load has taken its overlay.</summary>
    public static GuiButtonManager Init() =>
        m_Insance is { m_GuiLayerView.IsDestroyed: false } ? m_Insance : m_Insance = new GuiButtonManager();

    public static void AddButton(string text, Action action) => Init().m_GuiLayerView.AddButton(text, action);
}
