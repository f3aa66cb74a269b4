namespace Parlour.Progression.Achievements;

/// <summary>What the two kinds of achievement badge have in common.</summary>
public static class BadgeLook
{
    public static readonly Vector2 Size = new(108, 140);

    internal static readonly DynamicMaterialSetup Plain = new();
    internal static readonly DynamicMaterialSetup Silhouette = Tint("#0F3157FF");
    internal static readonly Color LockedInk = Color.Hex("#0a101e");

    /// <summary>The badge for an achievement of a category; it carries an <see cref="IMonoAchievment"/>.</summary>
    public static SceneObject Build(Category category) =>
        category == Category.LeagueProgress ? LeagueAchievmentScript.Build() : AchievementScript.Build();

    internal static Sprite Art(string name) => Sprite.Load("progression/art/badges/" + name);

    internal static DynamicMaterialSetup Tint(string color, float brightness = 0, float contrast = 1) =>
        new() { _Color = Color.Hex(color), _Brightness = brightness, _Contrast = contrast };

    /// <summary>A dark tile that carries the metalwork, which is what takes the tint, an emblem and a padlock.</summary>
    internal static SceneObject Tile(
        SceneObject emblem, out DynamicMaterial metalwork, out Label target, out Label subject, out SceneObject padlock) =>
        Ui.Well("Badge", Place.Sized(Size.X, Size.Y)).With(
            new SceneObject("Metalwork", Place.Fill()) { new Picture(Art("locked")), new DynamicMaterial().As(out metalwork) },
            emblem,
            Ui.Image("Padlock", Place.TopRight(6, 52, 32, 32), "kit/padlock").As(out padlock),
            Ui.Text("Target", Place.TopBand(88, 26, 8), "", TextStyle.Title.Sized(17)).As(out target),
            Ui.Text("Subject", Place.TopBand(109, 20, 8), "", TextStyle.Control.Sized(TextStyle.Smallest)).As(out subject));
}
