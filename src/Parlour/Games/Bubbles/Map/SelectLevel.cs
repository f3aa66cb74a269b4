/*
 * Builds a level's button in its locked look, then fits it to the stored progress. Build runs
 * while the trail is laid out; the branch later calls SetLevel with the next number, which opens
 * the button or leaves it as built. Pressing an open one runs Select, which queues the play
 * dialog.
 */
using Parlour.Games.Bubbles.Levels;

namespace Parlour.Games.Bubbles.Map;

/// <summary>One level's button on the map.</summary>
public sealed class SelectLevel : Component
{
    private Picture _stone = null!;
    private Label _number = null!;
    private StarRating _stars = null!;
    private Animator _pulse = null!;

    public int ID { get; private set; } = 1;

    public static SelectLevel Build(Vector2 position)
    {
        var level = new SelectLevel();
        var face = BubbleUi.Image("Face", Place.Fill(), "map/level-locked").As(out level._stone)
            .With(BubbleUi.Outlined("Number", Place.Fill(8, 4, 8, 10), "", 24).As(out level._number));
        level._pulse = new Animator { Enabled = false }
            .Loop("Pulse", 1.2f, () => face.ScaleTo(1.14f, 0.6f).Eased(Ease.SineInOut).Yoyo(2));
        new SceneObject("Level", Place.Center(position.X, position.Y, 68, 68))
        {
            level, level._pulse, face, Ui.Stars("Stars", Place.Bottom(0, -17, 69, 25)).As(out level._stars),
        }.Clickable(level.Select);
        return level;
    }

    public void SetLevel(int id)
    {
        (ID, _number.Text, Owner.Name) = (id, $"{id}", $"Level{id}");
        var isOpen = BubbleProgress.IsUnlocked(id);
        Owner.Get<Button>().Interactable = _number.Owner.Active = _stars.Owner.Active = isOpen;
        // Comes before the locked return, as the controller matches buttons by ID whether open or
        // not.
        LevelSelectController.Register(this, isOpen);
        if (!isOpen)
        {
            BranchPairSetup.allAvailableButtonViewed = true;
            return;
        }

        _stars.Earned = BubbleProgress.Stars(id);
        LevelSelectController.AddStar(_stars.Earned);
        // ScoreRules.Stars gives any win at least 1, so 0 marks an open level still to be won.
        _pulse.Enabled = _stars.Earned == 0;
        _stone.Sprite = BubbleUi.Art(_stars.Earned == 0 ? "map/level-new" : "map/level-won");
    }

    public void Select()
    {
        BubbleProgress.RecordVisit(ID);
        // Register compares this with each ID when the map next loads, to find where the squirrel
        // stands.
        LevelSelectController.LastVisit = ID;
        LevelSelectController.ShowPlayDialog(ID);
    }
}
