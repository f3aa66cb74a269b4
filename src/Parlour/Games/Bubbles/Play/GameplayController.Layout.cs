/*
 * Builds the whole game scene as one tree and fills the controller's references to it on the way.
 * BuildScene creates the controller, whose Layout first makes the scene controller, with its hud
 * and menus, and then places the camera, the game's components, the shooter, the effects and the
 * interface. The aiming area hangs under the camera and moves with it, while the shooter stands in
 * the world by itself.
 */
using Parlour.Games.Bubbles.Board;
using Parlour.Games.Bubbles.Decor;

namespace Parlour.Games.Bubbles.Play;

public sealed partial class GameplayController
{
    /// <summary>
    /// These fields are empty until Layout and Shooter have run, so no code may use them before
    /// BuildScene returns.
    /// </summary>
    private Camera _camera = null!;
    private MovingQueue _cameraSlide = null!;
    private Collider _touchableArea = null!, _swapArea = null!;
    private ArrowController _arrow = null!;
    private Animator _player = null!;
    private GameHud _hud = null!;
    private GameMenus _menus = null!;

    private const float AimTop = 2.8f;
    /// <summary>
    /// Aims also uses this width, to pull points beside the field back just inside the area, so the
    /// collider and that clamp must keep sharing it.
    /// </summary>
    private const float AimWidth = 4.6f;
    /// <summary>
    /// This comes to -2.55, so the area is 5.35 high around 0.125. Being worked out on each read,
    /// it does not depend on whether LoadedPosition is initialised earlier than other static fields
    /// of this partial class.
    /// </summary>
    private static float AimBottom => LoadedPosition.Y + 0.05f;

    public static SceneObject BuildScene() => new GameplayController().Layout();

    private SceneObject Layout()
    {
        // Has to come first, because its constructor makes the hud and menus that are taken over
        // next.
        var scene = new GameSceneController(this);
        (_hud, _menus) = (scene.Hud, scene.Menus);
        // The world goes on beside the viewport as it lies: in a taller window, the whole board and the glade below the launcher.
        return new SceneObject("Scene")
        {
            new WindowReach { Ends = ViewportEnds.None, GoesOnAcross = false },
            new SceneObject("Camera")
            {
                new Camera { HalfHeight = defaultCameraSize, Background = Palette.Night }.As(out _camera),
                new MovingQueue().As(out _cameraSlide),
                BubbleUi.Image("Forest", Place.Sized(4.5f, 8), "forest").Scenery().Sorted(Layers.Backdrop),

                // It reaches down to just above the loaded bubble, so that a press beside the launcher aims and its release
                // shoots, and every shot still flies upwards. It follows the intro's scroll.
                new SceneObject("TouchableArea")
                {
                    Collider.Box(AimWidth, AimTop - AimBottom, new(0, (AimTop + AimBottom) / 2)).AsTrigger().As(out _touchableArea),
                },
            },
            new SceneObject("Game") { this, scene },
            Shooter(),
            BoardEffects.Build(),
            scene.BuildInterface(),
        };
    }

    private SceneObject Shooter()
    {
        // Pointer, cradle and basket follow these two positions, but the switch and the swap area
        // have fixed places. The swap area spans -1.5 to 0.6 across and -3.85 to -2.25 in height,
        // which covers both resting bubbles, so moving either position means checking it. Where it
        // overlaps the aiming area, above -2.55, TouchBegan lets aiming win.
        var (loaded, waiting) = (LoadedPosition, WaitingPosition);
        return new SceneObject("Shooter")
        {
            BubbleUi.Image("Glade", Place.Center(0, -3.25f, 4.5f, 1.5f), "glade").Scenery(),
            ArrowController.Build(loaded).As(out _arrow),
            new SceneObject("Pointer", Place.At(loaded.X, loaded.Y))
            {
                new Picture(BubbleUi.Art("pointer")) { Density = 120 }, new DynamicMaterial(), new RotationToMouse(),
            },
            BubbleUi.Image("Cradle", Place.Center(loaded.X, loaded.Y - 0.5f, 0.9f, 1.2f), "cradle"),
            BubbleUi.Image("Basket", Place.Center(waiting.X, waiting.Y - 0.32f, 0.8f, 0.5f), "basket").Sorted(BubbleUi.EffectsOrder),
            BubbleUi.Image("Switch", Place.Center(-0.66f, -2.66f, 0.46f, 0.46f), "swap").With(new DynamicMaterial(), new SwitchColor()),
            Squirrel.Build("Player", Place.Center(1.08f, -3.02f, 1.5f, 1.5f)).As(out _player),
            new SceneObject("SwapArea") { Collider.Box(2.1f, 1.6f, new(-0.45f, -3.05f)).AsTrigger().As(out _swapArea) },
        }.Sorted(BubbleUi.ShooterOrder);
    }
}
