namespace Parlour.UI.Backdrops;

/// <summary>A spotlight: four dim panels around one clear rectangle. Its object lies at the centre of the screen.</summary>
public class RectView : UpdateInEditor
{
    public SceneObject? Top { get; set; }

    public SceneObject? Bottom { get; set; }

    public SceneObject? Left { get; set; }

    public SceneObject? Right { get; set; }

    /// <summary>The spotlight. Unlike other rectangles, its X and Y are its <em>centre</em>, measured from the screen's.</summary>
    public Rect _VisibleRect { get; set; }

    /// <summary>A marker that is kept at the spotlight's centre.</summary>
    public SceneObject? _ViewSelector { get; set; }

    public float _ZLayer { get; set; } = -99;

    /// <summary>The panels stop the pointer.</summary>
    public bool _MouseBlock { get; set; } = true;

    /// <summary>An object with a <see cref="SaveMouseDown"/> that is kept over the spotlight.</summary>
    public SceneObject? _ClickAbleArea { get; set; }

    public float _Alpha { get; set; } = 0.75f;

    public Signal VIEW_PORT_CLICK { get; } = new();

    /// <param name="rect">As <see cref="_VisibleRect"/>: centre and size.</param>
    public virtual void SetRectangle(Rect rect)
    {
        _VisibleRect = rect;
        RedrawBackground();
    }

    public void SetBackgroundActive(bool active) => Owner.Active = active;

    public void RedrawBackground()
    {
        var (x, y, width, height) = _VisibleRect;
        _ViewSelector?.Position = new(x, y);
        _ViewSelector?.Depth = _ZLayer;
        var center = PlaceClickArea(new(x, y), new(width, height));
        if (Top is null || Bottom is null || Left is null || Right is null)
        {
            Log.Debug("Pozor treba nasetovat TOP< RIGHT< BOTTOM< LEFT itemy");
            return;
        }

        // In a taller window the shade goes on above and below the screen too, to the window's ends.
        var (freeX, freeY) = ((ScreenSizeHelper._ScreenWidth - width) / 2, (ScreenSizeHelper._ScreenHeight - height) / 2);
        var beside = Viewport.Beside;
        PlacePanel(Top, center.WithX(0), Vector2.UnitY, new(ScreenSizeHelper._ScreenWidth, freeY - y + beside.Top));
        PlacePanel(Bottom, center.WithX(0), -Vector2.UnitY, new(ScreenSizeHelper._ScreenWidth, freeY + y + beside.Bottom));
        PlacePanel(Left, center, -Vector2.UnitX, new(freeX + x, height));
        PlacePanel(Right, center, Vector2.UnitX, new(freeX - x, height));
    }

    /// <summary>Replaces the four panels by new ones.</summary>
    public void CreateBackground()
    {
        SceneObject Renewed(SceneObject? old, string name)
        {
            old?.DestroyNow();
            return Owner.Add(new SceneObject(name) { new Box { IsSmooth = false, Beyond = BeyondViewport.Stretched } });
        }

        (Top, Bottom, Left, Right) = (Renewed(Top, "Top"), Renewed(Bottom, "Bottom"), Renewed(Left, "Left"), Renewed(Right, "Right"));
        RedrawBackground();
    }

    /// <summary>Replaces the click area by a new one; the spotlight takes the place of the old one.</summary>
    public void CreateClickAbleArea()
    {
        if (_ClickAbleArea is { } old)
        {
            SetRectangle(new(old.Position, old.Size));
            old.DestroyNow();
        }
        _ClickAbleArea = Owner.Add(new SceneObject("ClickAbleArea") { new SaveMouseDown() });
        ForwardClicks();
        RedrawBackground();
    }

    protected override void OnStart() => ForwardClicks();

    /// <summary>Puts the click area over the spotlight, and answers with the centre around which the panels lie.</summary>
    protected virtual Vector2 PlaceClickArea(Vector2 center, Vector2 size)
    {
        if (_ClickAbleArea is { } area)
            (area.Size, area.Position, area.Depth) = (size, center, _ZLayer);
        return center;
    }

    private void ForwardClicks() => _ClickAbleArea?.Find<SaveMouseDown>()?.CLICK.AddListener(VIEW_PORT_CLICK.Dispatch);

    private void PlacePanel(SceneObject panel, Vector2 center, Vector2 outwards, Vector2 size)
    {
        (panel.Size, panel.Position, panel.Depth) = (size, center + outwards * (_VisibleRect.Size + size) / 2, _ZLayer);
        var shade = panel.Get<Visual>();
        (shade.Color, shade.TakesPointer) = (Color.Black.WithAlpha(_Alpha), _MouseBlock);
    }
}
