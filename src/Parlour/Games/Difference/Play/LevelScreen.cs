/*
 * Plays one level at a time: it shows the two pictures and answers misses with a mark, a sound and
 * a shake. After the view has opened, SetLevel supplies the level, which the other methods read
 * from m_CurrnetLevel. Taps that count as misses end in OnMissClick, directly or through
 * IsInputAvailable, and raise m_TapCooldown, which OnUpdate lets run down. Level.OnSucceed reaches
 * OnLevelSucceed while the view is open, and OnDisabled clears what the attempt left behind.
 */
using Parlour.Games.Difference.Views;

namespace Parlour.Games.Difference.Play;

/// <summary>The view on which a level is played. It tells finds from misses, and slows a player who taps at random.</summary>
public sealed partial class LevelScreen : View, IClickHandler
{
    private const float LongestCooldownInMisses = 3;

    private readonly string[] m_SuccessSounds = ["Difference_Success1", "Difference_Success2", "Difference_Success3"];
    private readonly string m_WrongClikSound = "Difference_Miss";

    /// <summary>
    /// Null until the first SetLevel, and kept when the view closes, so GetLevelID still names the
    /// last level then.
    /// </summary>
    private Level? m_CurrnetLevel;
    private bool m_Finished;

    /// <summary>The seconds for which every tap still counts as a miss.</summary>
    private float m_TapCooldown;
    private bool m_Shaking;
    private Vector2 _restingPosition;

    public static LevelScreen Instance { get; private set; } = null!;

    /// <summary>The whole of the game's interface, which the canvas itself holds in place.</summary>
    private SceneObject Stage => Owner.Parent!;

    public void SetLevel(int index)
    {
        // Set first, because ShowFound reads it without a null check.
        m_CurrnetLevel = Tessik.GetLevel(index);
        m_LeftImage.Sprite = m_CurrnetLevel.Left;
        m_RightImage.Sprite = m_CurrnetLevel.Right;
        m_LevelProgress.SetStars(m_CurrnetLevel.Stars);
        m_CurrnetLevel.StartLevel();
        _title.Text = Localisation.Get("Difference_Picture", ("NUMBER", index + 1));
        ShowFound(0);
        Analytics.LevelStarted(AnalyticsNames.FindDifference, AnalyticsNames.Campaign, index);
    }

    public string GetLevelID() => m_CurrnetLevel?.ID ?? "";

    public void ShowProgress(int found, float progress)
    {
        ShowFound(found);
        m_LevelProgress.Set(progress);
    }

    /// <summary>Whether a tap may find something. During the cooldown it may not, and asking counts it as a miss.</summary>
    public bool IsInputAvailable(Vector2 position)
    {
        // Comparing with exact zero works because OnUpdate clamps the countdown there.
        if (m_TapCooldown == 0)
            return true;
        // The pictures meet at x = 0, so the sign tells which one was tapped.
        OnMissClick(position.X > 0 ? m_RightImage : m_LeftImage);
        return false;
    }

    public void ResetTapCooldown() => m_TapCooldown = 0;

    public void OnMissClick(Picture image)
    {
        // The first miss is marked and heard; further ones during the cooldown only prolong it and
        // shake the stage.
        if (m_TapCooldown == 0)
        {
            // Moves the second mark one picture width over, to the same spot in the other picture.
            var toOtherPicture = image.Owner.WorldBounds.Width * (image.Owner.WorldPosition.X < 0 ? 1 : -1);
            ShowMiss(Mouse.WorldPosition);
            ShowMiss(Mouse.WorldPosition + new Vector2(toOtherPicture, 0));
            Frontend.PlayOneShot(m_WrongClikSound);
        }
        // Uses the cooldown before this miss is added, so a miss from rest has strength 0 and does
        // not shake. A shake under way is left alone: a second would take the displaced stage for
        // its resting place.
        if (!m_Shaking)
            StartRoutine(Shake(strength: m_TapCooldown));
        m_TapCooldown = MathF.Min(m_TapCooldown + 1 / Tessik.MAX_TAPS_PER_SECOND, LongestCooldownInMisses / Tessik.MAX_TAPS_PER_SECOND);
    }

    public void OnClick(PointerEvent pointer)
    {
        // Here the press fell on the screen itself, outside the pictures: it sounds like a miss
        // but adds no cooldown.
        if (Mouse.PressTarget == Owner)
            Frontend.PlayOneShot(m_WrongClikSound);
    }

    /// <summary>Only the last star ends the level.</summary>
    public void OnLevelSucceed(string id, int starsGained)
    {
        if (m_CurrnetLevel?.Stars != Tessik.MAX_STARS_PER_LEVEL)
            return;
        m_Finished = true;
        m_RevealButton.Interactable = false;
        m_FinishedPopup.OnFinishedLevel(starsGained > 0);
        PlaySuccessSound();
    }

    public override void OnBack()
    {
        base.OnBack();
        Frontend.CloseView<LevelScreen>();
        Tessik.AddSessionProgress(-1);
    }

    protected override void OnDestroy()
    {
        // A newer screen may have taken the place already and must keep it.
        if (Instance == this)
            Instance = null!;
    }

    protected override void OnInitialze()
    {
        Instance = this;
        m_FinishedPopup.Init(this);
        m_RevealButton.Clicked.AddListener(OnReveal);
        m_LeftImage.Owner.Get<Button>().Clicked.AddListener(() => OnMissClick(m_LeftImage));
        m_RightImage.Owner.Get<Button>().Clicked.AddListener(() => OnMissClick(m_RightImage));
        m_SoundButton.Initialize(Frontend);
    }

    protected override void OnEnabled()
    {
        m_FinishedPopup.OnEnabled();
        m_SoundButton.Refresh();
        m_Finished = false;
        m_RevealButton.Interactable = true;
        Level.OnSucceed.AddListener(OnLevelSucceed);
        m_TopBarGo.Active = true;
    }

    protected override void OnDisabled()
    {
        m_CurrnetLevel?.FinishLevel();
        m_FinishedPopup.OnDisabled();
        Level.OnSucceed.RemoveListener(OnLevelSucceed);
        m_TopBarGo.Active = false;

        // Nothing of this attempt may linger over the next picture.
        ClearHints();
        _misses.DestroyChildren();
        ResetTapCooldown();
        // Closing in mid-shake would leave the whole interface displaced; without a shake, the
        // resting position would be stale.
        if (m_Shaking)
            EndShake();
    }

    protected override void OnDeinitialze()
    {
        Level.OnSucceed.RemoveListener(OnLevelSucceed);
        m_RevealButton.Clicked.RemoveAllListeners();
        m_SoundButton.Deinitialize();
        m_FinishedPopup.OnDeinitialize();
    }

    protected override void OnUpdate()
    {
        m_TapCooldown = MathF.Max(0, m_TapCooldown - Clock.Delta);
        _rewardTimer = MathF.Max(0, _rewardTimer - Clock.Delta);
        PulseHighlights();
    }

    /// <summary>The finds of this attempt, and beside them the kept best while this attempt is still below it.</summary>
    private void ShowFound(int found)
    {
        // With 5 pairs and a best of 4, two finds show the best beside them; from the fourth find
        // on it is left out.
        var (best, total) = (m_CurrnetLevel!.Revealed, m_CurrnetLevel.Pairs.Count);
        _found.Text = best > found
            ? Localisation.Get("Difference_FoundBest", ("FOUND", found), ("TOTAL", total), ("BEST", best))
            : Localisation.Get("Difference_Found", ("FOUND", found), ("TOTAL", total));
    }

    private void PlaySuccessSound() => Frontend.PlayOneShot(Chance.Pick(m_SuccessSounds));

    private void ShowMiss(Vector2 position)
    {
        var effect = _misses.Add(BuildMissEffect());
        effect.WorldPosition = position;
        effect.Get<Emitter>().Emit(1);
    }

    /// <summary>Jolts the interface about once a step for as long as the cooldown has left, the harder the longer that is.</summary>
    private IEnumerator<Wait> Shake(float strength)
    {
        const float closeEnough = 0.1f;
        m_Shaking = true;
        _restingPosition = Stage.Position;
        // Less than one step's worth of cooldown rounds down to no jolts.
        var jolts = (int)(strength * Clock.StepsPerSecond);
        // Twenty jolts give a reach of 5 sideways and 0.625 up or down, a tilt of 0.1 and a speed
        // of 210 a second.
        var (reach, tilt, speed) = (jolts * 0.25f, jolts / 200f, jolts * 10 + 10);
        for (var left = jolts; left > 0; left--)
        {
            // The last jolt heads back to rest. Positions scatter around the resting place, while
            // each tilt adds to the one before.
            var (position, rotation) = left == 1
                ? (_restingPosition, 0)
                : (_restingPosition + new Vector2(Within(reach), Within(reach / 8)), Stage.Rotation + Within(tilt));
            while (Vector2.Distance(Stage.Position, position) > closeEnough || MathF.Abs(Stage.Rotation - rotation) > closeEnough)
            {
                Stage.Position = Maths.Approach(Stage.Position, position, speed * Clock.Delta);
                Stage.Rotation = Maths.Approach(Stage.Rotation, rotation, speed * Clock.Delta);
                yield return Wait.Step;
            }
        }
        // A jolt may stop up to 0.1 short, so the exact rest is set here.
        EndShake();

        static float Within(float limit) => Chance.Between(-limit, limit);
    }

    private void EndShake() => (Stage.Position, Stage.Rotation, m_Shaking) = (_restingPosition, 0, false);
}
