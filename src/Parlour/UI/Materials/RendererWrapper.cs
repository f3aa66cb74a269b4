namespace Parlour.UI.Materials;

/// <summary>One front over whatever graphic an object carries. Without one, it does nothing and answers with neutral values.</summary>
public sealed class RendererWrapper
{
    private Visual? m_graphic;

    /// <summary>Takes the object's picture, or else its first visual of any kind. What is bound already stays.</summary>
    public RendererWrapper Bind(SceneObject owner)
    {
        m_graphic ??= owner.Find<Picture>() ?? owner.Find<Visual>();
        return this;
    }

    public bool IsEmpty() => m_graphic is null;

    /// <summary>True for a picture of fixed pixels, such as a capture.</summary>
    public bool IsRawImage() => GetSprite() is { IsBitmap: true };

    public Sprite? GetSprite() => (m_graphic as Picture)?.Sprite;

    public void SetSprite(Sprite? sprite) => (m_graphic as Picture)?.Sprite = sprite;

    public void SetRawImageTexture(Sprite? texture) => SetSprite(texture);

    public Color GetColor() => m_graphic?.Color ?? Color.White;

    public void SetColor(Color color) => m_graphic?.Color = color;

    public float GetAlpha() => m_graphic?.Alpha ?? 0;

    public void SetAlpha(float alpha) => m_graphic?.Alpha = alpha;

    public void SetMaterial(Material? material) => m_graphic?.Material = material;

    public void SetMaterialDefault() => SetMaterial(null);

    public bool IsSubtexture() => TextureHelper.IsSubTexture(m_graphic as Picture);

    public Vector4 GetTextureCoords() => TextureHelper.GetUvInAtlasVector4(m_graphic as Picture);

    public void SetTextureOffset(Vector2 offset) => m_graphic?.Material?.TextureOffset = offset;
}
