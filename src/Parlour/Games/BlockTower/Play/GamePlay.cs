using Parlour.Games.BlockTower.Tower;

namespace Parlour.Games.BlockTower.Play;

/// <summary>One run of the block tower, endless or of a level: the tower, the score, the stars and the end.</summary>
public sealed partial class GamePlay : Component
{
    public const string ObjectName = "GamePlay";
    public const int PointsPerBlock = 5;

    private const float defaultCameraSize = 5;
    private const float defaultScreenRatio = 16f / 9;
    private const float SmallestCameraSize = 4.5f;

    /// <summary>How long the shape must stay up after touching a level's last star to keep it.</summary>
    private const float LastStarProbation = 2;

    /// <summary>How slowly, in units and degrees a second, and for how long, a shape moves that lies still on the pedestal.</summary>
    private const float StillSpeed = 0.05f, StillSpin = 3, StillTime = 0.15f;

    private float? _stillSince;

    private readonly int _level = GameConstants.LEVEL_TO_LOAD;
    private LevelData levelData = new();
    private float polygonPreviousYPos;
    private int bestScore;
    private int numOfStars;

    public bool IsLevel => _level != 0;

    public SceneObject currentShape { get; private set; } = null!;

    public string currentShapeName { get; private set; } = "";

    public int currentScore { get; private set; }

    /// <summary>The level's stars so far, with those of earlier attempts.</summary>
    public int starCount { get; private set; }

    public bool isGameOver { get; private set; }

    /// <summary>While set, blocks ignore taps. The tower goes on moving.</summary>
    public bool isPauseMenu { get; private set; }

    /// <summary>True while the shape has touched the last star and has yet to stay up long enough to keep it.</summary>
    public bool IsLastStarPending { get; private set; }

    public void savePolygonPosition() => polygonPreviousYPos = currentShape.Y;

    /// <summary>A block was tapped out. Levels keep no score.</summary>
    public void updateScores(int plusScore, SceneObject? block)
    {
        Sounds.PlayGroup("Zendra_Pop");
        if (block is not null)
            Burst(block);
        if (IsLevel)
            return;
        currentScore += plusScore;
        // A new best is kept at once, however the run is left.
        if (currentScore > bestScore)
            SaveStore.Write(GameConstants.BESTSCORE_STRING, bestScore = currentScore);
        ShowCounts();
        if (block is not null)
            FloatPoints(block.WorldPosition);
    }

    public void updateStars(int stars, bool isAnimation, SceneObject star) => StartRoutine(CollectStar(stars, isAnimation, star));

    /// <summary>Ends the run, once. Everything is stored at once; only the presentation waits.</summary>
    public void gameOver()
    {
        if (isGameOver)
            return;
        isGameOver = true;
        _pauseButton.Active = false;
        StoreRun();
        var completed = starCount == LevelData.StarsPerLevel && !currentShape.IsDestroyed;
        if (IsLevel)
            EndLevel(completed);
        else
            EndEndlessRun();
        var caption = IsLevel ? _result : lastCallText.Owner;
        caption.Active = true;
        caption.ScaleFrom(0.3f, 0.4f).Eased(Ease.BackOut);
        StartRoutine(showGameOver(completed));
    }

    public void pauseButtonClicked() => Open(pauseMenu);

    public void playButtonClicked() => isPauseMenu = pauseMenu.Active = false;

    public void homeButtonClicked() => Scene.Load(IsLevel ? BlockTowerGame.LevelScene : BlockTowerGame.MenuScene);

    /// <summary>Always an endless run.</summary>
    public void replayButtonClicked() => BlockTowerGame.Play(0);

    public void shareButtonClicked()
    {
        sharePanelScoreText.Text = $"{currentScore}";
        Open(sharePanel);
    }

    public void onSound() => TowerUi.ToggleMusic(musicOn);

    public void SendScore() => GPSInstanceX.instance.UpdateLeaderboardForID(currentScore);

    protected override void OnStart()
    {
        var ratio = (float)Viewport.Height / Viewport.Width;
        _camera.HalfHeight = MathF.Max(SmallestCameraSize, ratio * defaultCameraSize / defaultScreenRatio);
        ChooseShape();
        (numOfStars, bestScore) = (GameManager.Stars, SaveStore.Read<int>(GameConstants.BESTSCORE_STRING));
        ShowCounts();
        (scorePanel.Active, levelStarsPanel.Active) = (!IsLevel, IsLevel);
        cameraYPos = _camera.Owner.Y;
        groundBox = BoxPattern.getInstance.getGroundBox().Spawn(Owner);
        if (IsLevel)
            SetUpLevel();
        else
            SetUpEndless();
        Analytics.LevelStarted(AnalyticsNames.BlockTower, IsLevel ? AnalyticsNames.Campaign : AnalyticsNames.Endless, _level);
        TowerUi.Report(IsLevel ? AnalyticsNames.BlockTowerCampaignGameScreen : AnalyticsNames.BlockTowerEndlessGameScreen);
        TowerUi.ShowMusic(musicOn);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.TakePress(Key.Escape))
            Back();
        if (!isGameOver)
            TendTower();
    }

    private void Back()
    {
        if (sharePanel.Active)
            sharePanel.Active = false;
        else if (pauseMenu.Active)
            playButtonClicked();
        else
            homeButtonClicked();
    }

    private void ChooseShape()
    {
        var name = Shapes.Chosen;
        var family = Shapes.FamilyOf(name);
        currentShape = family == Shapes.Polygon ? polygon : family == Shapes.Octagon ? octagon : circle;
        currentShape.Get<Picture>().Sprite = Shapes.SpriteOf(name);
        currentShape.Active = true;
        currentShapeName = currentShape.Name;
    }

    private IEnumerator<Wait> CollectStar(int stars, bool isAnimation, SceneObject star)
    {
        if (IsLevel && starCount == LevelData.StarsPerLevel - 1)
        {
            IsLastStarPending = true;
            star.ScaleTo(1.3f, 0.25f).Yoyo(8);
            // The shape keeps the last star by staying up. Lying still on the pedestal, it can no longer be lost: the win is decided,
            // and stored, as it comes to rest.
            var kept = Clock.Time + LastStarProbation;
            yield return Wait.Until(() => Clock.Time >= kept || IsAtRestOnPedestal());
            IsLastStarPending = false;
            if (currentShape.IsDestroyed)
            {
                gameOver();
                yield break;
            }
        }

        Sounds.PlayGroup("Zendra_Star");
        numOfStars += stars;
        ShowCounts();
        if (isAnimation)
            FlyToWallet(star);
        if (IsLevel)
            levelStarsPanel.Get<StarRating>().Earned = ++starCount;
        StoreStars();
        if (starCount == LevelData.StarsPerLevel)
            gameOver();
    }

    // Still on the pedestal for a moment: the simulation would let the body sleep only half a second after it looks still, and a
    // kill in that half second lost the win.
    private bool IsAtRestOnPedestal()
    {
        var body = currentShape.IsDestroyed || !groundBox.Get<GroundCollider>().HoldsShape ? null : currentShape.Get<Body>();
        if (body is { IsAsleep: true })
            return true;
        if (body is null || body.Velocity.Length() > StillSpeed || MathF.Abs(body.Spin) > StillSpin)
            _stillSince = null;
        else
            _stillSince ??= Clock.Time;
        return Clock.Time - _stillSince >= StillTime;
    }

    // A star is kept once it is counted, however the run is left.
    private void StoreStars()
    {
        SaveStore.Write(GameConstants.GLOBALSTARS_STRING, numOfStars);
        if (IsLevel)
            SaveStore.Write(GameConstants.LEVELSTARS_STRING + _level, starCount);
    }

    private void StoreRun()
    {
        SaveStore.Write(GameConstants.GAMEOVER_COUNT_STRING, SaveStore.Read<int>(GameConstants.GAMEOVER_COUNT_STRING) + 1);
        SaveStore.Write(GameConstants.CURRENTSCORE_STRING, currentScore);
        SaveStore.Write(GameConstants.BESTSCORE_STRING, bestScore);
        SaveStore.Write(GameConstants.SOCIAL_COUNT_STRING, SaveStore.Read<int>(GameConstants.SOCIAL_COUNT_STRING) + 1);
        StoreStars();
    }

    private void EndLevel(bool completed)
    {
        if (starCount == LevelData.StarsPerLevel)
            SaveStore.Write(GameConstants.LEVEL_STRING + (_level + 1), 1);
        _resultText.Text = Localisation.Get(completed ? "Captions_Completed" : "Captions_Failed");
        _resultStars.Earned = starCount;
        Sounds.PlayGroup(completed ? "Zendra_LevelComplete" : "Zendra_Fail");
        if (!completed)
            return;

        _confetti.Play();
        var state = GameModel.Instance._GameState;
        if (state._Statistics._QuilletWins >= _level)
            return;
        state._Statistics._QuilletWins = _level;
        state.Save();
        Analytics.Service.SetUserProperty(AnalyticsNames.BlockTowerProgress, $"{_level}");
    }

    private void EndEndlessRun()
    {
        _camera.Background = Color.Black;
        currentScoreText.Color = bestScoreText.Color = Color.White;
        Sounds.PlayGroup("Zendra_Fail");
        Sounds.PlayGroup("Zendra_Fail");
    }

    private IEnumerator<Wait> showGameOver(bool completed)
    {
        yield return Wait.Seconds(2);
        GameContext.Get<IAdsService>().ShowInterstitial(InterstitialPlacement.InGame, AnalyticsNames.BlockTower);
        Analytics.LevelFinished(
            AnalyticsNames.BlockTower, IsLevel ? AnalyticsNames.Campaign : AnalyticsNames.Endless,
            currentScore, starCount, completed ? AnalyticsNames.Win : AnalyticsNames.Loss, _level);
        if (IsLevel)
        {
            Scene.Load(BlockTowerGame.LevelScene);
            yield break;
        }
        pauseMenu.Active = lastCallText.Owner.Active = false;
        (gameoverScoreText.Text, _gameoverBestText.Text) = ($"{currentScore}", bestScoreText.Text);
        Open(gameoverPanel);
    }

    private void Open(SceneObject menu)
    {
        isPauseMenu = menu.Active = true;
        menu.Child("Panel").PopIn(0.35f, from: 0.6f);
    }

    private void ShowCounts()
    {
        (currentScoreText.Text, starText.Text) = ($"{currentScore}", $"{numOfStars}");
        bestScoreText.Text = Localisation.Get("Tower/Best", ("SCORE", bestScore));
    }

    private static void Burst(SceneObject block)
    {
        var (burst, picture) = (Template.Get(BurstTemplate).Spawn(), block.Get<Picture>());
        (burst.Position, burst.Rotation) = (block.WorldPosition, block.WorldRotation);
        foreach (var part in burst)
            (part.Size, part.Get<Emitter>().StartColor) = (picture.NaturalSize * 0.8f, picture.Color);
        burst.Children[^1].Get<Emitter>().StartColor = picture.Color.WithAlpha(50 / 255f);
    }

    private static void FloatPoints(Vector2 position)
    {
        var label = World.Root.Add(BuildPoints(position));
        label.MoveBy(new(0, 1.5f), 1).Eased(Ease.Linear).Then(label.DestroyNow);
        label.ScaleTo(label.Scale * 2, 1);
        label.FadeTo(0, 0.4f).After(0.6f);
    }

    // The camera is still falling with the shape, so the star aims below where the wallet is now.
    private void FlyToWallet(SceneObject star)
    {
        var wallet = starText.Owner.WorldPosition - new Vector2(0, polygonPreviousYPos - currentShape.Y);
        star.StopTweens();
        star.MoveWorldTo(wallet, 1).Eased(Ease.Linear).Then(star.Parent!.DestroyNow);
        star.ScaleTo(2, 1);
        star.FlipBy(360, 1);
        star.FadeTo(0, 0.25f).After(0.75f);
    }
}
