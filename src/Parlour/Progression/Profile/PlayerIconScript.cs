namespace Parlour.Progression.Profile;

/// <summary>Shows a player's icon: the player's own unless another is put in. A selectable one offers the unlocked icons.</summary>
public sealed class PlayerIconScript : Component
{
    public Picture _PlayerIcon = null!;
    public Dropdown _PlayerIconDropdown = null!;
    public int _IconSelected;
    public bool _Selectable;

    private bool m_playerIcon = true;

    private static GameState State => GameModel.Instance._GameState;

    private static DynamicSpritesHolder Sprites => DynamicSpritesHolder._Instance;

    /// <summary>A selectable icon needs a place some 24 wider than high, for its arrow.</summary>
    public static SceneObject Build(Place place, bool selectable = false)
    {
        var icon = new PlayerIconScript { _Selectable = selectable };
        var choice = Ui.Dropdown("Choice", Place.Fill(), onChanged: icon.SelectIcon).As(out icon._PlayerIconDropdown);
        choice.Child("Face/Icon").Place = Place.Fill(8, 8, 30, 8);
        choice.Child("Face/Arrow").Place = Place.Right(8, 0, 20, 20);
        choice.Active = selectable;

        var image = Ui.Image("Icon", Place.Fill(), "kit/avatars/0").As(out icon._PlayerIcon);
        image.Active = !selectable;
        return new("PlayerIcon", place) { icon, image, choice };
    }

    /// <summary>Offers the icons that the player has unlocked.</summary>
    public void RefreshIcons()
    {
        var count = Math.Max(State._PlayerIconsUnlocked, State._PlayerIcon + 1);
        _PlayerIconDropdown.Options = [.. Sprites._PlayerIcons.Take(count).Select(sprite => new DropdownOption("", sprite))];
        _PlayerIconDropdown.SetWithoutNotice(State._PlayerIcon);
    }

    /// <summary>Shows someone else's icon from now on.</summary>
    public void SetIconOverride(int index)
    {
        ShowIcon(index);
        m_playerIcon = false;
    }

    public void RandomIcon() => SetIconOverride(Chance.Between(0, Sprites._PlayerIcons.Length));

    /// <summary>Makes an icon the player's own.</summary>
    public void SelectIcon(int index)
    {
        ShowIcon(index);
        State._PlayerIcon = index;
        GameModel.Instance.Save();
        PlayerAndNavigationPanelScript._Instance?.Refresh();
    }

    public void TriggerSelection()
    {
        _PlayerIcon.Owner.Active = false;
        _PlayerIconDropdown.SetWithoutNotice(_IconSelected);
        _PlayerIconDropdown.Owner.Active = true;
        _PlayerIconDropdown.Open();
    }

    protected override void OnEnable()
    {
        if (!m_playerIcon || GameModel.Instance?._GameState is null) return;

        ShowIcon(State._PlayerIcon);
        RefreshIcons();
    }

    private void ShowIcon(int index) => (_IconSelected, _PlayerIcon.Sprite) = (index, Sprites.GetPlayerIcon(index));
}
