namespace Parlour.UI.Materials;

/// <summary>An effect that keeps a material of its own on its object's graphic while it is enabled.</summary>
public abstract class MaterialEffect(string shaderPath) : UpdateInEditor
{
    private readonly RendererWrapper m_RendererWrapper = new();

    protected Material m_Material { get; } = KitShaders.NewMaterial(shaderPath);

    /// <summary>Writes the settings into the material.</summary>
    public abstract void Refresh();

    protected override void OnEnable()
    {
        m_RendererWrapper.Bind(Owner).SetMaterial(m_Material);
        base.OnEnable();
        Refresh();
    }

    protected override void OnDisable()
    {
        m_RendererWrapper.SetMaterial(SharedMST.Instance.MATERIAL_DEFAULT_NORMAL);
        base.OnDisable();
    }

    protected void SetAdditive(bool additive) => m_Material.WithBlendMode(additive ? DynamicShaderCore.ADD : DynamicShaderCore.NORMAL);
}
