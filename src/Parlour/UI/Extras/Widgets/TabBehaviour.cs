/*
 * Start ties each button to its index and draws the first state; a click then goes through
 * SetCurrentTab to Show.
 */
namespace Parlour.UI.Extras.Widgets;

/// <summary>Pages of which one shows, chosen by their buttons. The other pages' buttons are dimmed.</summary>
public sealed class TabBehaviour : Component
{
    public IReadOnlyList<(Button Button, SceneObject Content)> tabs { get; init; } = [];

    public int currentTab { get; private set; }

    public Signal<int> onTabChanged { get; } = new();

    public void SetCurrentTab(int tab)
    {
        // Choosing the current tab again plays no click and dispatches nothing.
        if (tab == currentTab)
            return;
        currentTab = tab;
        MyButton.PlayClick();
        Show();
        // Dispatched last, so listeners find currentTab and the pages already switched.
        onTabChanged.Dispatch(tab);
    }

    protected override void OnStart()
    {
        foreach (var (index, tab) in tabs.Index())
            tab.Button.Clicked.AddListener(() => SetCurrentTab(index));
        Show();
    }

    private void Show()
    {
        // With currentTab 1 of three, only page 1 is active; buttons 0 and 2 drop to 0.6 opacity.
        foreach (var (index, (button, content)) in tabs.Index())
            (content.Active, button.Owner.Opacity) = index == currentTab ? (true, 1) : (false, 0.6f);
    }
}
