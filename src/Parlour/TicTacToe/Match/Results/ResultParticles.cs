/*
 * Builds two particle emitters under one scene object and starts the one that matches a game's
 * result. Build makes the component first, so that each emitter can be stored in its fields while
 * the tree is put together. Play then chooses between the two by result. Neither emitter plays on
 * enable, so nothing shows until one of the play methods is called.
 */
using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Results;

/// <summary>Confetti for a win, and a drizzle for a loss.</summary>
public sealed class ResultParticles : Component
{
    private Emitter _WinParticles = null!, _LoseParticles = null!;

    public static SceneObject Build(Place place)
    {
        var particles = new ResultParticles();
        return new SceneObject("Particles", place)
        {
            particles,
            new SceneObject("Win", Place.Sized(220, 20))
            {
                new Emitter("kit/confetti")
                {
                    PlaysOnEnable = false, Burst = 80, Direction = (25, 155), Speed = (260, 820), Drag = 2.2f,
                    Gravity = new(0, -420), Lifetime = (1.8f, 3.2f), Size = (11, 19),
                    Rotation = (0, 360), Spin = (-420, 420), Turbulence = 50,
                    Colors = [Palette.Reward, Palette.Go, Palette.Circle, Palette.Cross, Palette.Danger],
                }.As(out particles._WinParticles),
            },
            new SceneObject("Lose", Place.Center(0, 120, 480, 120))
            {
                new Emitter("match/art/drop")
                {
                    // A steady flow for a limited time, where the win has a single burst of 80: 26
                    // × 1.4 comes to about 36 drops.
                    PlaysOnEnable = false, Rate = 26, Duration = 1.4f, Direction = -90, Speed = (120, 240), Gravity = new(0, -380),
                    Lifetime = (0.8f, 1.2f), Size = (12, 22), StartColor = Color.White.WithAlpha(0.6f),
                }.As(out particles._LoseParticles),
            },
        };
    }

    public void PlayWin() => _WinParticles.Play();

    public void PlayLose() => _LoseParticles.Play();

    /// <summary>Any result but a win or a loss has none.</summary>
    public void Play(GameResult result)
    {
        if (result == GameResult.Win)
            PlayWin();
        else if (result == GameResult.Lose)
            PlayLose();
    }
}
