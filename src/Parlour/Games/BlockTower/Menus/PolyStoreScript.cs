/*
 * Sells and selects tower shapes, one card per shape. Build creates the component first, so that
 * the card's parts can be handed to its fields, and makes a tap call onBuy. The owner's name is
 * both the save key for ownership and the shape's identity in Shapes, so renaming a card would
 * lose its purchase. A choice is written to Shapes.Chosen and then announced through a static
 * signal, on which each started card redraws its own selection frame.
 */
using Parlour.Games.BlockTower.Tower;

namespace Parlour.Games.BlockTower.Menus;

/// <summary>A shape in the store. Its object is named after the shape.</summary>
public sealed class PolyStoreScript(int myPrice, Label starText) : Component
{
    /// <summary>
    /// Shared by the cards of all families, so that choosing one shape clears the frame on the card
    /// chosen before.
    /// </summary>
    private static readonly Signal Chosen = new();

    private SceneObject starIMG = null!, lockedIMG = null!, selectedIMG = null!, _ownedNote = null!;
    private Picture polyIMG = null!;
    private Label priceTXT = null!;

    /// <summary>
    /// Read from the save store at each use, so a purchase shows as soon as it is written.
    /// </summary>
    private bool IsOwned => SaveStore.Read<int>(Owner.Name) != 0;

    public static SceneObject Build(string shape, int price, Label wallet)
    {
        var item = new PolyStoreScript(price, wallet);
        return Ui.Card(shape, default).With(item).Clickable(item.onBuy).With(
            new SceneObject("polyImg", Place.At(0, 18)) { new Picture().As(out item.polyIMG) }.Set(picture => picture.Scale = new(0.6f)),
            Ui.Icon("lockImage", Place.TopRight(7, 7, 18, 18), "lock", Palette.Muted).As(out item.lockedIMG),
            Ui.Text("Owned", Place.Bottom(0, 8, 90, 30), Ui.Term("Tower/Owned"), TextStyle.Note.Sized(16)).As(out item._ownedNote),
            Ui.Pill("Image", Place.Bottom(0, 8, 90, 30), "kit/star", "").As(out item.starIMG).As(out item.priceTXT),
            new SceneObject("selectedImg", Place.Fill())
            {
                new Box(Palette.Go, 20) { Stroke = 3 },
                new SceneObject("Tick", Place.Bottom(0, 8, 90, 30))
                {
                    new Box(Palette.Go, 15), Ui.Icon("Icon", Place.Sized(22, 22), "check", Palette.DarkInk),
                },
            }.As(out item.selectedIMG));
    }

    /// <summary>Chooses the shape, buying it first if it is not owned and can be paid for.</summary>
    public void onBuy()
    {
        if (!IsOwned)
        {
            // Having exactly the price is enough. Too few stars shakes the price and returns
            // before the choice below, so an unowned shape is not selected.
            if (GameManager.Stars < myPrice)
            {
                starIMG.ShakeRotation(8, 0.3f);
                return;
            }
            // Ownership has to be stored before ShowOwnership, which reads it back through
            // IsOwned.
            SaveStore.Write(Owner.Name, 1);
            GameManager.Instance.subStars(myPrice);
            // Read after the subtraction, so that the header shows what is left.
            starText.Text = $"{GameManager.Stars}";
            Sounds.PlayGroup("Zendra_Star");
            ShowOwnership();
        }
        // Set before the signal, because the listeners compare their names with it.
        Shapes.Chosen = Owner.Name;
        Chosen.Dispatch();
    }

    public void refreshSelected() => selectedIMG.Active = Shapes.Chosen == Owner.Name;

    protected override void OnStart()
    {
        (polyIMG.Sprite, priceTXT.Text) = (Shapes.SpriteOf(Owner.Name), $"{myPrice}");
        ShowOwnership();
        refreshSelected();
        Chosen.AddListener(refreshSelected);
    }

    /// <summary>
    /// The signal is static and outlives the scene. Without this it would go on calling cards whose
    /// objects are gone.
    /// </summary>
    protected override void OnDestroy() => Chosen.RemoveListener(refreshSelected);

    private void ShowOwnership()
    {
        polyIMG.Alpha = IsOwned ? 1 : 0.5f;
        lockedIMG.Active = starIMG.Active = !IsOwned;
        _ownedNote.Active = IsOwned;
    }
}
