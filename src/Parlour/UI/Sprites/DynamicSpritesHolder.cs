namespace Parlour.UI.Sprites;

/// <summary>The catalogue of the icons that screens look up by number. The order of each list is part of its contract.</summary>
public sealed class DynamicSpritesHolder : Component
{
    private const int BoostCount = 3;
    private const int AvatarCount = 11;

    /// <summary>The catalogue of the running world, made on first use if no scene has brought one.</summary>
    public static DynamicSpritesHolder _Instance =>
        field ??= World.Find<DynamicSpritesHolder>() ?? World.Kept.Add(new SceneObject("Sprites")).Add(new DynamicSpritesHolder());

    /// <summary>By boost type, then the pressed icons in the same order.</summary>
    public Sprite[] _BoostSprites { get; } =
        Load("kit/boosts/", "rewind", "inspector", "blackout", "rewind-pressed", "inspector-pressed", "blackout-pressed");

    public Sprite[] _PlayerIcons { get; } = Load("kit/avatars/", Enumerable.Range(0, AvatarCount).Select(index => $"{index}"));

    public Sprite[] _Stars { get; } = Load("kit/", "star-empty", "star");

    public Sprite[] _SideStars { get; } = Load("kit/", "star-empty", "star");

    /// <summary>For a rewarded win, for a win without reward, and for any other result.</summary>
    public Sprite[] _MainStars { get; } = Load("kit/", "star", "star-silver", "star-empty");

    public Sprite[] _GameSymbols { get; } = Load("kit/", "cross", "circle", "blocker");

    /// <summary>By <see cref="ButtonIcons"/>.</summary>
    public Sprite[] _ButtonIcons { get; } = Load("kit/icons/", "play", "restart");

    public Sprite[] _MiscSprites { get; } = Load("kit/", "boosts/inspector-closed", "star", "bulb", "energy");

    public Sprite[] _OptionsButton { get; } = Load("kit/icons/", "gear", "close");

    /// <summary>By game id, which is not the hub's order.</summary>
    public Sprite[] _GameIcons { get; } =
        Load("kit/games/", "tic-tac-toe", "bubbles", "draw-lines", "hex-puzzle", "block-tower", "sudoku", "difference");

    public Sprite[] _GameModIcons { get; } = Load("kit/mods/", "random-blocked", "remove-first", "start-blocked", "turn-grid");

    public Sprite GetBoostSprite(int boost, bool pressed = false) => _BoostSprites[pressed ? boost + BoostCount : boost];

    public Sprite? GetPlayerIcon(int iconId) => _PlayerIcons.ElementAtOrDefault(iconId);

    /// <summary>The avatar that the player has chosen.</summary>
    public Sprite? GetPlayerIcon() => GetPlayerIcon(GameModel.Instance._GameState._PlayerIcon);

    public Sprite GetStar(bool on) => _Stars[on ? 1 : 0];

    public Sprite GetSideStar(bool on) => _SideStars[on ? 1 : 0];

    public Sprite GetMainStar(int type) => _MainStars[type];

    public Sprite GetButtonIcon(int icon) => _ButtonIcons[icon];

    public Sprite GetGameIcon(int gameId) => _GameIcons[gameId];

    public Sprite GetGameModeIcon(int type) => _GameModIcons[type];

    /// <param name="type">A tile type: 1 cross, 2 circle, 3 blocked.</param>
    public Sprite GetPlaySymbol(int type) => _GameSymbols[type - 1];

    public Sprite GetInspectorCloseSprite() => _MiscSprites[0];

    public Sprite GetScorePoint() => _MiscSprites[1];

    public Sprite GetTutorialIcon() => _MiscSprites[2];

    public Sprite GetEnergyIcon() => _MiscSprites[3];

    protected override void OnWake() => Owner.KeepAcrossScenes();

    private static Sprite[] Load(string folder, params IEnumerable<string> names) =>
        [.. names.Select(name => Sprite.Load(folder + name))];
}

public enum ButtonIcons { Play, Replay }
