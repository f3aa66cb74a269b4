namespace Parlour.UI.Lines;

/// <summary>A textured line whose points each have a width and a colour. Edit the points; the line follows in the next step.</summary>
public sealed class Line2DRenderer : Component
{
    private static readonly Dictionary<Sprite, MaterialStorage> DICTONARY = [];

    private Line2DMeshBuffer? lineMeshBuffer;

    public List<Line2DPoint> points { get; set; } = [];

    public bool useWorldSpace { get; set; }

    /// <summary>Halves each corner's angle, instead of letting a joint lean on the one before it.</summary>
    public bool useStraightTangent { get; set; }

    /// <summary>The mesh is built once, at the start.</summary>
    public bool isStatic { get; set; }

    public bool updateVerts { get; set; } = true;

    public bool updateUvs { get; set; } = true;

    public bool updateColors { get; set; } = true;

    public float offsetU { get; set; }

    public float offsetV { get; set; }

    /// <summary>Repeats of the texture for each unit of length.</summary>
    public float tilingU { get; set; } = 1;

    public float tilingV { get; set; } = 1;

    public Color colorTint { get; set; } = Color.White;

    public float widthMultiplier { get; set; } = 1;

    /// <summary>It should fade towards its top and bottom, to smooth the edges. "effects/line" glows.</summary>
    public Sprite? _Texture { get; set; } = Sprite.Load("effects/line-solid");

    public bool _Colorize { get; set; }

    public bool _BlendModeAdd { get; set; }

    /// <summary>The parent's sort order unless set.</summary>
    public int? _LayerOrder { get; set; }

    private Line2DMeshBuffer Buffer => lineMeshBuffer ??= new(GetMeshRenderer());

    public Mesh GetMeshRenderer() => Owner.GetOrAdd<Mesh>();

    public Mesh GetMeshFilter() => Buffer.Mesh;

    public void Init()
    {
        lineMeshBuffer = null;
        if (points.Count == 0)
            points.AddRange(new Line2DPoint(new(0, 1)), new Line2DPoint(new(0, 2)));
        UpdateCompleteLine();
    }

    /// <summary>Makes sure of the mesh that draws the line.</summary>
    public void Init2() => GetMeshRenderer();

    /// <summary>Applies the texture, the two blend flags and the sort order.</summary>
    public void Refresh()
    {
        if (_Texture is null)
            return;
        GetMeshRenderer().Material = KitShaders.Shared(DICTONARY, _Texture, _Colorize, _BlendModeAdd);
        Owner.SortOrder = _LayerOrder ?? Owner.SortOrder;
    }

    public void UpdateCompleteLine()
    {
        Buffer.UpdateLine(points, offsetU, tilingU, offsetV, tilingV, useWorldSpace, useStraightTangent, colorTint, widthMultiplier);
        Buffer.Apply();
    }

    public void Apply() => UpdateCompleteLine();

    /// <summary>Updates only what the three update flags ask for.</summary>
    public void Apply2()
    {
        if (updateVerts)
            Buffer.UpdateVertices(points, useWorldSpace, useStraightTangent, widthMultiplier);
        if (updateUvs)
            Buffer.UpdateUVs(points, offsetU, tilingU, offsetV, tilingV);
        if (updateColors)
            Buffer.UpdateColors(points, colorTint);
        Buffer.Apply();
    }

    protected override void OnEnable()
    {
        Init2();
        Refresh();
    }

    protected override void OnStart() => Init();

    protected override void OnLateUpdate()
    {
        if (!isStatic)
            Apply2();
    }

    protected override void OnDisable() => Owner.Find<Mesh>()?.Material = null;
}
