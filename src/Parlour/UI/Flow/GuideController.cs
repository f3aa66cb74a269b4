/*
 * Finds the scene's guides by type and passes Show or Done on to each match, searching the world
 * afresh each time, while IsShowing relies on the list as last refreshed.
 */
namespace Parlour.UI.Flow;

/// <summary>Shows and ends a scene's tips by their type.</summary>
public sealed class GuideController : Component
{
    public static GuideController? instance { get; private set; }

    public IReadOnlyList<Guide> guides { get; private set; } = [];

    public void UpdateList() => guides = World.FindAll<Guide>();

    public void Show(Guide.Type type) => FindAll(type).ForEach(guide => guide.Show());

    public void Done(Guide.Type type) => FindAll(type).ForEach(guide => guide.Done());

    /// <summary>
    /// Only the first guide of the type counts; with none listed the answer is false.
    /// </summary>
    public bool IsShowing(Guide.Type type) => guides.FirstOrDefault(guide => guide.type == type)?.content.Active ?? false;

    protected override void OnWake() => instance = this;

    protected override void OnStart() => UpdateList();

    private List<Guide> FindAll(Guide.Type type)
    {
        UpdateList();
        return [.. guides.Where(guide => guide.type == type)];
    }
}
