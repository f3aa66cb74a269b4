namespace Parlour.UI.Kit;

public static partial class Ui
{
    /// <summary>Coloured paper that is thrown upwards and flutters down.</summary>
    /// <param name="pieces">How many are thrown each time it plays.</param>
    public static Emitter Confetti(int pieces, bool playsOnEnable = false) => new("kit/confetti")
    {
        Burst = pieces,
        PlaysOnEnable = playsOnEnable,
        Duration = 0,
        Lifetime = (1.3f, 2.2f),
        Speed = (180, 520),
        Direction = (25, 155),
        Size = (10, 18),
        Rotation = (0, 360),
        Spin = (-360, 360),
        Gravity = new(0, -420),
        Drag = 1.2f,
        Colors = [Palette.Go, Palette.Reward, Palette.Circle, Palette.Cross, Palette.Danger],
    };

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Rays(Place place, Color color, float secondsPerTurn = 30)
    {
        var rays = Image("Rays", place, "kit/rays", color);
        return rays.With(new Animator().Loop("Turn", secondsPerTurn, () => rays.RotateBy(-360, secondsPerTurn).Eased(Ease.Linear)));
    }
}
