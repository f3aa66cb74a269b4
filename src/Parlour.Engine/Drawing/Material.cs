namespace Parlour.Engine.Drawing;

/// <summary>A shading with the keywords and properties that steer it. Several visuals may share one.</summary>
public sealed class Material(Shading shading)
{
    /// <summary>The texture that meshes and particles are filled with.</summary>
    public const string MainTexture = "_MainTex";

    private readonly HashSet<string> _keywords = [];
    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, Sprite?> _textures = [];

    public Shading Shading
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = shading;

    /// <summary>Rises with every change, so that a shading can keep what it has derived.</summary>
    public int Version { get; private set; }

    /// <summary>For the shading to keep what it has derived from this material.</summary>
    public object? Derived { get; set; }

    /// <summary>Shifts the main texture, in its own widths and heights.</summary>
    public Vector2 TextureOffset
    {
        get => GetVector(nameof(TextureOffset)).AsVector2();
        set => SetVector(nameof(TextureOffset), value.AsVector4());
    }

    /// <summary>How often the main texture repeats.</summary>
    public Vector2 TextureScale
    {
        get => GetVector(nameof(TextureScale), Vector4.One).AsVector2();
        set => SetVector(nameof(TextureScale), value.AsVector4());
    }

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on)
    {
        if (on ? _keywords.Add(keyword) : _keywords.Remove(keyword))
            Changed();
    }

    public float GetFloat(string property, float fallback = 0) => GetVector(property, new(fallback)).X;

    public void SetFloat(string property, float value) => SetVector(property, new(value));

    /// <summary>White unless set.</summary>
    public Color GetColor(string property)
    {
        var value = GetVector(property, Vector4.One);
        return new(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string property, Color value) => SetVector(property, new(value.R, value.G, value.B, value.A));

    public Vector4 GetVector(string property, Vector4 fallback = default) => _values.GetValueOrDefault(property, fallback);

    public void SetVector(string property, Vector4 value) => Store(_values, property, value);

    public Sprite? GetTexture(string property) => _textures.GetValueOrDefault(property);

    public void SetTexture(string property, Sprite? texture) => Store(_textures, property, texture);

    private void Store<T>(Dictionary<string, T> table, string property, T value)
    {
        if (table.TryGetValue(property, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        table[property] = value;
        Changed();
    }

    private void Changed()
    {
        Version++;
        Renderer.Invalidate();
    }
}
