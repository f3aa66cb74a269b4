namespace Parlour.Games.BlockTower.Menus;

/// <summary>The stars on a level's button: grey until they are set.</summary>
public sealed class LevelStarsScript : Component
{
    public IReadOnlyList<SceneObject> starsList => Owner.Children;

    public void setStars(int count) => Owner.Get<StarRating>().Earned = count;

    protected override void OnWake() => setStars(0);
}
