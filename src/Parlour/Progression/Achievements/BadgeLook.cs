namespace Parlour.Progression.Achievements;

/// <summary>What the two kinds of achievement badge have in common.</summary>
public static class BadgeLook
{
    public static readonly Vector2 Size = new(108, 152);

    internal static readonly DynamicMaterialSetup Plain = new();
    internal static readonly DynamicMaterialSetup Silhouette = Tint("#0F3157FF");
    internal static readonly Color LockedInk = Color.Hex("#0a101e");

    /// <summary>The badge for an achievement of a category; it carries an <see cref="IMonoAchievment"/>.</summary>
    public static SceneObject Build(Category category) =>
        category == Category.LeagueProgress ? LeagueAchievmentScript.Build() : AchievementScript.Build();

    internal static Sprite Art(string name) => Sprite.Load("progression/art/badges/" + name);

    internal static DynamicMaterialSetup Tint(string color, float brightness = 0, float contrast = 1) =>
        new() { _Color = Color.Hex(color), _Brightness = brightness, _Contrast = contrast };

    internal static SceneObject Plate(SceneObject emblem, out DynamicMaterial plate, out Label target, out Label subject)
    {
        var badge = new SceneObject("Badge", Place.Sized(Size.X, Size.Y))
        {
            new SceneObject("Plate", Place.Fill()) { new Picture(Art("locked")), new DynamicMaterial().As(out plate) },
            emblem,
            Ui.Text("Target", Place.TopBand(73, 28, 5), "", TextStyle.Title.Sized(20)).As(out target),
            Ui.Text("Subject", Place.TopBand(98, 36, 4), "", TextStyle.Control.Sized(14).Aligned(TextAlign.Top)).As(out subject),
        };
        subject.LineHeight = 1.1f;
        return badge;
    }
}
