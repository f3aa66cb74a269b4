using Parlour.UI.Extras;

namespace Parlour.UI.Dialogs;

/// <summary>A dialog of pages, each with a button, a content and optionally a name. The lists run in parallel.</summary>
public class TabDialog : Dialog
{
    public IReadOnlyList<Button> tabButtons { get; set; } = [];

    public IReadOnlyList<SceneObject> tabContents { get; set; } = [];

    /// <summary>Shown together with their pages.</summary>
    public IReadOnlyList<SceneObject> tabNameObjects { get; set; } = [];

    /// <summary>Takes the name of the current page's object.</summary>
    public SceneObject? tabName { get; set; }

    public int currentTab { get; set; }

    public void SetCurrentTab(int tab)
    {
        currentTab = tab;
        for (var i = 0; i < tabContents.Count; i++)
        {
            TabVisible(i, i == tab);
            if (i == tab)
                TabSelected(i);
            else
                TabUnselected(i);
        }
    }

    public virtual void TabVisible(int tab, bool visible)
    {
        tabContents[tab].Active = visible;
        tabNameObjects.ElementAtOrDefault(tab)?.Active = visible;
    }

    public virtual void TabSelected(int tab)
    {
        tabButtons[tab].Owner.Opacity = 1;
        tabName.SetText(tabContents[tab].Name);
    }

    public virtual void TabUnselected(int tab) => tabButtons[tab].Owner.Opacity = 0.6f;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (tab, button) in tabButtons.Index())
            button.Clicked.AddListener(() => OnTabClick(tab));
        SetCurrentTab(currentTab);
    }

    private void OnTabClick(int tab)
    {
        if (tab == currentTab)
            return;
        MyButton.PlayClick();
        SetCurrentTab(tab);
    }
}
