using System.Text.RegularExpressions;
using Parlour.Engine;
using Parlour.Engine.Drawing;
using Parlour.Engine.Input;
using Parlour.Engine.Scenes;
using Parlour.Engine.Text;
using Parlour.Engine.UI;

namespace Parlour.Harness;

/// <summary>What a player sees and can reach. Things under a popup's shade or under another screen are out of sight.</summary>
public static class Sight
{
    /// <summary>A cover that is more transparent than this hides nothing.</summary>
    private const float FaintestCover = 0.25f;

    private static readonly Regex TermShape = new(@"^[A-Z]\w*_\w+$|^[A-Z][A-Za-z]+/[A-Z]\w+$|\{\w+\}");

    /// <summary>Where a rectangle is tried, as fractions of its size from its centre.</summary>
    private static readonly Vector2[] Probes =
        [new(0, 0), new(0, .35f), new(0, -.35f), new(-.35f, 0), new(.35f, 0), new(-.35f, .35f), new(.35f, -.35f)];

    /// <summary>The texts in sight, without their markup, from back to front.</summary>
    public static List<string> Texts() => [.. Labels(text => text.Length > 0).Select(Plain)];

    /// <summary>Whether a text in sight holds these whole words: "Level 1" is in "Level 1 done", but not in "Level 12".</summary>
    public static bool Reads(string words)
    {
        var pattern = $@"(?<![\p{{L}}\p{{N}}]){Regex.Escape(Squeeze(words))}(?![\p{{L}}\p{{N}}])";
        return Labels(text => Regex.IsMatch(text, pattern)).Any();
    }

    /// <summary>The labels in sight whose text does not fit them.</summary>
    public static List<Label> Overflowing() =>
        [.. Labels(text => text.Length > 0).Where(label => label.Overflows && label.Owner.FindAbove<TextField>() is null)];

    /// <summary>
    /// The labels in sight whose smallest letter would be drawn under a number of pixels high in the smallest window, where the
    /// viewport's short side is <paramref name="shortSide"/> pixels, each with that height.
    /// </summary>
    public static List<(Label Label, float Pixels)> TooSmall(float pixels, float shortSide) =>
    [
        .. from label in Labels(text => text.Trim().Length > 0)
           let shown = label.SmallestShownSize * ViewportScale(label.Owner) * shortSide / Viewport.ShortSide
           where shown < pixels - 0.01f
           select (label, shown),
    ];

    /// <summary>How long in the viewport one unit upright in an object is, through any scaling of its own and any camera.</summary>
    private static float ViewportScale(SceneObject owner) =>
        Vector2.Distance(Camera.ToViewport(owner.ToWorld(Vector2.Zero)), Camera.ToViewport(owner.ToWorld(Vector2.UnitY)));

    /// <summary>
    /// The texts in sight that are shaped like a term rather than like words, "Captions_Failed" or "Lines/BoardFree", or that
    /// hold a place that was never filled, "Level {LEVEL}".
    /// </summary>
    public static List<string> RawTerms() => [.. Texts().Where(text => TermShape.IsMatch(text)).Distinct()];

    /// <summary>The objects that show just this text, the topmost first.</summary>
    public static IEnumerable<SceneObject> Labelled(string text) =>
        Labels(shown => shown == Squeeze(text)).Select(label => label.Owner).Reverse();

    /// <summary>The active objects with a name, or with a path that ends like "Popup/Close".</summary>
    public static IEnumerable<SceneObject> Named(string name) => World.Objects().Where(each =>
        name.EndsWith(each.Name, StringComparison.Ordinal) && $"/{each.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    /// <summary>The objects that answer a press, a click or a drag and that the pointer can reach, each with a pixel that does.</summary>
    public static List<(SceneObject Control, Vector2 Pixel)> Controls()
    {
        var owners = new List<SceneObject>();
        foreach (var entry in DrawList.Entries)
        {
            if (entry.Component is IClickHandler or IPressHandler or IDragHandler)
                owners.Add(entry.Component.Owner);
        }
        return [.. from owner in owners.Distinct() let pixel = ClickPoint(owner) where pixel is not null select (owner, pixel.Value)];
    }

    /// <summary>The window pixel at the centre of an object.</summary>
    public static Vector2 PixelOf(SceneObject target) => PixelOf(target.WorldBounds.Center);

    public static Vector2 PixelOf(Vector2 world) => Viewport.ToWindow(Camera.ToViewport(world));

    /// <summary>A window pixel at which a click reaches the object, or the control that it is a part of; null if there is none.</summary>
    public static Vector2? ClickPoint(SceneObject target)
    {
        if (!target.ActiveInTree || target.LocalToWorld.GetDeterminant() == 0)
            return null;
        var control = ControlAbove(target);
        foreach (var probe in Probes)
        {
            var world = target.ToWorld(target.Rect.Center + probe * target.Size);
            // Beside the viewport only what goes on there is met at all.
            var met = Camera.View.Contains(world) || HitTest.At(Camera.ToViewport(world)) is not null;
            if (InSight(world, reaches: true) && met && Reaches(target, control, world))
                return PixelOf(world);
        }
        return null;
    }

    /// <summary>A line "path, x y w h, text" with tabs between, for each text, picture and control in sight.</summary>
    public static IEnumerable<string> Tree()
    {
        var visuals = Renderer.VisibleVisuals().Where(IsUncovered).ToLookup(visual => visual.Owner);
        var controls = Controls().Select(each => each.Control).ToHashSet();
        foreach (var owner in World.Objects().Where(each => visuals.Contains(each) || controls.Contains(each)))
        {
            var bounds = (visuals[owner].FirstOrDefault()?.Area ?? owner.Rect).Transformed(owner.LocalToWorld);
            var corner = PixelOf(new Vector2(bounds.Left, bounds.Top));
            var size = PixelOf(new Vector2(bounds.Right, bounds.Bottom)) - corner;
            var box = string.Join(' ', new[] { corner.X, corner.Y, size.X, size.Y }.Select(Maths.Round));
            yield return $"{owner.Path}\t{box}\t{string.Join(' ', visuals[owner].OfType<Label>().Select(Plain))}";
        }
    }

    /// <summary>The scene and its texts in one line, for the message of a failure.</summary>
    public static string Summary() =>
        $"The scene \"{Scene.Current.Name}\" shows: {string.Join(" | ", Texts().Distinct().TakeLast(40))}";

    private static IEnumerable<Label> Labels(Func<string, bool> wanted) =>
        Renderer.VisibleVisuals().OfType<Label>().Where(label => wanted(Plain(label)) && IsUncovered(label));

    private static string Plain(Label label) => Squeeze(label.PlainText);

    private static string Squeeze(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    private static SceneObject? ControlAbove(SceneObject? part) =>
        part is null
            || part.Components.Any(component => component is { IsRunning: true } and (IClickHandler or IPressHandler or IDragHandler))
            ? part
            : ControlAbove(part.Parent);

    private static bool Reaches(SceneObject target, SceneObject? control, Vector2 world)
    {
        var hit = HitTest.At(Camera.ToViewport(world));
        if (hit is null)
            return control is null;
        if (!hit.InteractableInTree || control?.Find<Control>() is { Interactable: false })
            return false;
        if (IsClearPaneOver(hit, target))
            return true;
        if (control is not null)
            return ControlAbove(hit) == control || (target != control && hit.IsWithin(target));

        // Without a handler of its own it is a caption over a control, or its game reads the pointer directly.
        return hit.IsWithin(target) || target.IsWithin(hit) || Layer(hit) < Layer(target);
    }

    /// <summary>A guide's spotlight takes the click on behalf of what shows through it.</summary>
    private static bool IsClearPaneOver(SceneObject pane, SceneObject target) =>
        ControlAbove(pane) == pane && pane.Find<IDragHandler>() is null && pane.FindBelow<Visual>() is not { Alpha: > 0 }
        && pane.WorldBounds.Height < Camera.View.Height / 2 && pane.Contains(target.WorldBounds.Center);

    private static int Layer(SceneObject owner)
    {
        var entries = DrawList.Entries;
        var index = entries.Length - 1;
        while (index >= 0 && !entries[index].Component.Owner.IsWithin(owner))
            index--;
        return index;
    }

    private static bool IsUncovered(Visual visual) =>
        Probes.Any(probe => IsUncovered(visual, visual.Owner.ToWorld(visual.Area.Center + probe * visual.Area.Size)));

    private static bool IsUncovered(Visual visual, Vector2 world)
    {
        var entries = DrawList.Entries;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var admitted = entries[i].Mask?.Admits(world) ?? true;
            if (entries[i].Component == visual)
                return admitted && InSight(world, entries[i].Reaches);
            if (admitted && entries[i].Component is Visual cover && cover.Owner != visual.Owner && Hides(cover, world))
                return false;
        }
        return false;
    }

    /// <summary>Whether a world point is in the window: in the viewport, or beside it for what goes on there as it lies.</summary>
    private static bool InSight(Vector2 world, bool reaches) => Camera.View.Contains(world) || (reaches && Camera.Reach.Contains(world));

    /// <summary>A shade that goes on beside the viewport covers there what it covers at the viewport's edge.</summary>
    private static bool Hides(Visual cover, Vector2 world) =>
        (cover.TakesPointer || cover.Owner.Find<IPointerHandler>() is not null)
        && cover.Alpha * cover.Owner.WorldOpacity >= FaintestCover
        && cover.Owner.Contains(cover.Beyond is BeyondViewport.Stretched or BeyondViewport.Dimmed ? Clamped(world) : world);

    private static Vector2 Clamped(Vector2 world)
    {
        var view = Camera.View;
        return Vector2.Clamp(world, view.Min, view.Max - new Vector2(0.01f));
    }
}
