/*
 * Runs the views of one canvas as a stack. Waking collects the views, switches them off and
 * registers them by type; OpenView and CloseView then work on the end of m_OpenViews, whose last
 * entry is the one that receives Escape. A view's HidePreviousView decides whether the one beneath
 * is hidden on opening and shown again on closing. A fade from the cover starts once the views are
 * registered.
 */
namespace Parlour.Games.Difference.Views;

/// <summary>Keeps the views below its canvas, one of each type, and opens and closes them as a stack.</summary>
public abstract class GuiFrontend : Component
{
    private readonly LinkedList<View> m_OpenViews = [];
    /// <summary>
    /// Keyed by runtime type, so a view is opened by its exact class; a type without a view here
    /// makes the lookup throw.
    /// </summary>
    private readonly Dictionary<Type, View> m_Views = [];

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>Covers the canvas when the scene begins, and fades away.</summary>
    public required Visual m_Fader { get; init; }

    public float m_FadinTime { get; init; } = 0.5f;

    public string m_ButtonClickedSound { get; init; } = "click";

    public T OpenView<T>() where T : View
    {
        var view = m_Views[typeof(T)];
        Show(view);
        // Read before the new view is added, or the last entry would be that view itself.
        var previous = m_OpenViews.Last?.Value;
        m_OpenViews.AddLast(view);
        if (previous is not null && view.HidePreviousView)
            Hide(previous);
        return (T)view;
    }

    public void CloseView<T>() where T : View
    {
        var view = m_Views[typeof(T)];
        Hide(view);
        m_OpenViews.Remove(view);
        if (m_OpenViews.Last is { } top && view.HidePreviousView)
            Show(top.Value);
    }

    /// <summary>
    /// Runs over the registered views, so Disabled is called on closed ones too.
    /// </summary>
    public void CloseAllViews()
    {
        foreach (var view in m_Views.Values)
            Hide(view);
        m_OpenViews.Clear();
    }

    public void PlayOneShot(string clip) => Sounds.Play(clip);

    public void PlayButtonClicked() => PlayOneShot(m_ButtonClickedSound);

    protected abstract void OnInitialze();

    protected abstract override void OnStart();

    protected abstract void OnDeinitialze();

    protected override void OnWake()
    {
        Canvas = Owner.Get<Canvas>();
        var views = Owner.FindAllBelow<View>();
        OnInitialze();
        // Frontend is set before Initialize, so a view can use it there. A second view of the same
        // type makes Add throw.
        foreach (var view in views)
        {
            view.Owner.Active = false;
            view.Frontend = this;
            view.Initialize();
            m_Views.Add(view.GetType(), view);
        }
        StartRoutine(FadeIn());
    }

    protected override void OnUpdate()
    {
        // Only the top view is told; it has to close itself in OnBack. With no view open, nothing
        // happens.
        if (Keyboard.WasReleased(Key.Escape))
            m_OpenViews.Last?.Value.OnBack();
    }

    protected override void OnDestroy()
    {
        foreach (var view in m_Views.Values)
            view.Deinitialize();
        OnDeinitialze();
    }

    private static void Show(View view)
    {
        view.Owner.Active = true;
        view.Enabled();
    }

    private static void Hide(View view)
    {
        view.Owner.Active = false;
        view.Disabled();
    }

    private IEnumerator<Wait> FadeIn()
    {
        m_Fader.Owner.Active = true;
        yield return Wait.Step;
        yield return Wait.Step;
        // What the last scene left behind is collected now, while the screen is still covered.
        GC.Collect();
        // Halfway, at 0.25 of 0.5, alpha is 0.5. A duration of 0 skips the loop and its division,
        // and the cover is switched off either way.
        for (var elapsed = 0f; elapsed < m_FadinTime; elapsed += Clock.Delta)
        {
            m_Fader.SetAlfa(1 - elapsed / m_FadinTime);
            yield return Wait.Step;
        }
        m_Fader.Owner.Active = false;
    }
}
