namespace Parlour.Games.BlockTower;

/// <summary>
/// A yes-or-no invitation to a social page. The answer is stored; the page is not opened. There is no social service in this
/// version, so Yes is greyed and says so, and No, which closes the popup, is the one action.
/// </summary>
public sealed class GenericPopup
{
    public static Template Template { get; } = new(() => new("SocialPopup", Place.Fill())
    {
        Ui.Shade(),
        Ui.Popup("Panel", 440, 420),
        Ui.Text("Title", Place.Center(0, 166, 392, 44), "", TextStyle.Title.Sized(30)),
        Ui.Emblem("share", Palette.BlockTower).Set(emblem => emblem.Place = Place.Center(0, 86, 96, 96)),
        Ui.Text("Description", Place.Center(0, 4, 392, 64), ""),
        Ui.NotInThisVersion(Place.Center(0, -52, 392, 24)),
        Ui.Button("YesBtn", Place.Center(-102, -130, 188, 60), Ui.Term("Tower/Follow"), icon: "share").Unavailable(),
        Ui.Button("NoBtn", Place.Center(102, -130, 188, 60), Ui.Term("Dialog_Close"), style: ButtonStyle.Go),
    });

    public SceneObject? popup { get; private set; }

    public string m_popupName { get; private set; } = "";

    public string m_url { get; private set; } = "";

    public void create(string title, string description, Template template, SceneObject parent, string popupName, string url)
    {
        (m_popupName, m_url) = (popupName, url);
        popup = template.Spawn(parent);
        popup.Child("Title").Get<Label>().Text = title;
        popup.Child("Description").Get<Label>().Text = description;
        popup.Child("YesBtn").Get<Button>().Clicked.AddListener(yesBtnClicked);
        popup.Child("NoBtn").Get<Button>().Clicked.AddListener(noBtnClicked);
    }

    public void yesBtnClicked()
    {
        if (m_popupName == "facebook")
            SaveStore.Write(GameConstants.IS_FACEBOOK_DONE_STRING, 1);
        else if (m_popupName == "instagram")
            SaveStore.Write(GameConstants.IS_INSTAGRAM_DONE_STRING, 1);
        popup?.Destroy();
    }

    public void noBtnClicked()
    {
        SaveStore.Write(GameConstants.SOCIAL_COUNT_STRING, 0);
        popup?.Destroy();
    }
}
