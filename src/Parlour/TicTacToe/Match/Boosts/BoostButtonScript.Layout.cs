/*
 * Builds a boost's button and wires it up: the graphics are created first and handed to the
 * component, then the control's events are connected to it. The sprites come last, because
 * SetBoostSprites looks for the MultiImageButton on the component's owner, which exists only once
 * both are in the scene object.
 */
namespace Parlour.TicTacToe.Match.Boosts;

public sealed partial class BoostButtonScript
{
    public const float Side = 88;

    /// <summary>The round button of a boost with its count, and its name below it if wanted.</summary>
    public static SceneObject Build(BoostType type, bool caption = true)
    {
        var halo = Ui.Image("Highlight", Place.Sized(190, 190), "kit/rays", Palette.Reward)
            .With(new ScaleComponent { animateRotation = true, _rotationSpeed = -12 }).Hidden();
        var face = new SceneObject("Face", Place.Fill())
        {
            new SceneObject("Icon", Place.Fill()) { new Picture().As(out var icon) },
            new SceneObject("On", Place.Fill()) { new Picture().As(out var overlay) }.Hidden(),
            Ui.Badge("0").As(out Label count),
        };
        // The single null is a slot: SetBoostSprites writes the pressed sprite to index 0, so the
        // array needs at least one element.
        var control = new MultiImageButton { _AditionalGraphics = [icon], _PressedSwitchSprites = [null] };
        var boost = new BoostButtonScript
        {
            _BoostType = type,
            _button = control,
            _BoostIcon = icon,
            _NoUsesImage = overlay,
            _VexelImage = halo,
            _BoostRemainingText = count,
        };
        control.Clicked.AddListener(boost.ClickBoost);
        // Reads _AtWork at each call, so it may be assigned after Build, as the panel does; while
        // it is null, nothing holds the button.
        control.HoldAfterClick(() => boost._AtWork?.Invoke() == true);
        control.StateChanged.AddListener(state => face.Opacity = state == ControlState.Disabled ? 0.5f : 1);

        var button = new SceneObject($"{type}", Place.Sized(Side, Side)) { new ControlFeedback(face), control, boost, halo, face };
        if (caption)
            button.Add(Ui.Text("Name", Place.Bottom(0, -32, 116, 26), Ui.Term($"Shop_{type}"), TextStyle.Note.Sized(16)));
        var sprites = DynamicSpritesHolder._Instance;
        boost.SetBoostSprites(sprites.GetBoostSprite((int)type), sprites.GetBoostSprite((int)type, pressed: true));
        return button;
    }
}
