/*
 * Show switches the pictures off and builds a timer for each; OnUpdate then waits for the start
 * delay, lights the stars in order and drives their twinkle. The timers hold the pictures, so a
 * change of sprites counts only from the next Reset. In each step the flash fades before Twinkle
 * runs, so that a twinkling star's glow has the last word.
 */
namespace Parlour.UI.Sprites;

/// <summary>Lets a row of stars flash up one by one, and then twinkle in turn. Its timings count steps.</summary>
public sealed class StarAnimation : Component
{
    /// <summary>The glow with which a star appears.</summary>
    private const float Flash = 2.5f;

    private DelayTime[] delayTimes = [];
    private int m_currentSpeed, m_currentIndex;
    private float m_CurrentDelay;
    private bool m_show;

    /// <summary>The steps between two stars.</summary>
    public int speed { get; set; }

    public Picture[] sprites { get; set; } = [];

    /// <summary>In seconds.</summary>
    public float _StartDelay { get; set; }

    public float _DefaultScale { get; set; } = 1;

    /// <summary>The extra scale at the peak of a twinkle.</summary>
    public float _OffsetScale { get; set; } = 0.25f;

    public void Show()
    {
        (m_show, m_currentSpeed, m_currentIndex, m_CurrentDelay) = (true, 0, 0, _StartDelay);
        Reset();
    }

    public void Hide()
    {
        m_show = false;
        Reset();
    }

    public void Reset()
    {
        // Staggers the first twinkles: star 0 waits 30 steps and star 1 waits 40. The later pauses
        // are equal, so neighbours stay 10 steps apart.
        delayTimes = [.. sprites.Select((star, i) => new DelayTime(star) { currentDelay = 30 + 10 * i })];
        foreach (var star in sprites)
            star.Enabled = false;
    }

    protected override void OnEnable() => Show();

    protected override void OnStart() => Show();

    protected override void OnUpdate()
    {
        m_CurrentDelay -= Clock.Delta;
        if (m_CurrentDelay >= 0 || !m_show)
            return;

        ShowNextStar();
        // Halves the distance to the plain look for the stars already lit: 2.5 becomes 1.75, then
        // 1.375.
        foreach (var star in delayTimes.AsSpan(0, m_currentIndex))
            star.Glow += (1 - star.Glow) * 0.5f;
        foreach (var star in delayTimes)
            Twinkle(star);
    }

    private void ShowNextStar()
    {
        // The counter is compared before it grows: with a speed of 4, four steps pass and the
        // fifth lights a star, while 0 lights one in each step.
        if (m_currentIndex >= delayTimes.Length || m_currentSpeed++ != speed)
            return;
        m_currentSpeed = 0;
        var star = delayTimes[m_currentIndex++];
        star.spriteRenderer.Enabled = true;
        star.Glow = Flash;
    }

    private void Twinkle(DelayTime star)
    {
        if (star.currentDelay > 0)
        {
            star.currentDelay--;
            return;
        }

        var swell = MathF.Sin((float)star.currentTime / DelayTime.time * 3.14f);
        // The increment below follows this reset, so later twinkles begin at 1 and last 20 steps;
        // with the pause, a cycle takes 120.
        if (star.currentTime == DelayTime.time)
            (star.currentTime, star.currentDelay) = (0, DelayTime.delay);
        star.spriteRenderer.Owner.Scale = new(_DefaultScale + swell * _OffsetScale);
        star.Glow = 1 + swell;
        star.currentTime++;
    }

    /// <summary>One star's twinkle timer.</summary>
    private sealed class DelayTime(Picture star)
    {
        public const int delay = 100;
        public const int time = 20;

        public Picture spriteRenderer { get; } = star;

        public int currentDelay { get; set; }

        public int currentTime { get; set; }

        /// <summary>1 is the star's plain look.</summary>
        public float Glow
        {
            get;
            set
            {
                field = value;
                // A glow of 2.5 gives 0.45, and 1 gives 0. The initial 1 goes straight to the
                // field, so no DynamicMaterial is requested until a glow is set.
                spriteRenderer.Owner.GetOrAdd<DynamicMaterial>().SetBrightness(MathF.Round((value - 1) * 0.3f, 2));
            }
        } = 1;
    }
}
