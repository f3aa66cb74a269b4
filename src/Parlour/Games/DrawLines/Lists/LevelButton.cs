/*
 * Builds, wires and dresses the level buttons for LevelsTable and MissionLevels. Both spawn a
 * button, look up its saved record with RecordOf, and pass that to Show, which sets the lock,
 * stars, colour and number. MissionLevels then calls Highlight, which has to come after Show
 * because it reads the stars that Show stored on the button.
 */
using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Play;

namespace Parlour.Games.DrawLines.Lists;

/// <summary>Makes and dresses the level buttons of both kinds of list.</summary>
internal static class LevelButton
{
    // A four-digit number is set smaller, so that it leaves the circle its rim.
    private const float NumberSize = 19, LongNumberSize = 15;

    /// <summary>
    /// Until Show runs, a new button looks locked: the padlock is the only visible picture, and the
    /// circle, number and stars are hidden.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Level", Place.Sized(52, 52))
    {
        new TableLevel(),
        Ui.Image("BackgroundSelect", Place.Sized(84, 84), LinesArt.PathOf("level-next")).Hidden(),
        Ui.Image("Background", Place.Fill(), LinesArt.PathOf("level")).Hidden(),
        Ui.Image("Lock", Place.Fill(), LinesArt.PathOf("level-locked")),
        Ui.Text("LevelTitle", Place.Center(0, 3, 44, 26), "", TextStyle.Title.Sized(NumberSize)).Hidden()
            .Set(title => (title.Get<Label>().Wrap, title.Get<Label>().MinFontSize) = (false, LongNumberSize)),
        new SceneObject("Stars", Place.Center(0, -22, 0, 0))
        {
            Ui.Image("FirstStar", Place.Center(-14, 3, 16, 16), "kit/star-empty"),
            Ui.Image("SecondStar", Place.Center(0, -1, 16, 16), "kit/star-empty"),
            Ui.Image("ThirdStar", Place.Center(14, 3, 16, 16), "kit/star-empty"),
            new StarRating(),
        }.Hidden(),
    }.Clickable();

    public static TableLevel Spawn(Template template, SceneObject parent, int id, Action<TableLevel> onPress)
    {
        var button = template.Build().Named($"Level-{id}");
        var level = button.Get<TableLevel>();
        // The ID is set before the button joins its parent, so that TableLevel.OnStart finds it
        // and need not read a number from the object's name.
        level.ID = id;
        button.Get<Button>().Clicked.AddListener(() => onPress(level));
        parent.Add(button);
        return level;
    }

    public static DataManager.LevelData? RecordOf(TableLevel button, DataManager.MissionData? mission)
    {
        // A missing mission gives a missing record as well, so one null check covers both cases
        // and only the logged message tells them apart.
        var record = mission?.FindLevelDataById(button.ID);
        if (record is null)
            Log.Debug(mission is null ? "Null MissionData" : "Null LevelData");
        return record;
    }

    // A locked button takes its record's stars too: it may have stood for another mission before, and can open during play.
    public static void Show(TableLevel button, DataManager.LevelData record, int number, Color color)
    {
        (button.isLocked, button.starsNumber) = (record.isLocked, record.starsNumber);
        var parts = button.Owner.WithSound(record.isLocked ? GameManager.levelLockedSFX : "select");
        parts.Child("Lock").Active = record.isLocked;
        parts.Child("Stars").Active = parts.Child("LevelTitle").Active = parts.Child("Background").Active = !record.isLocked;
        parts.Child("Background").Get<Picture>().Color = color;
        // The shown number can differ from the button's ID: MissionLevels passes a number counted
        // across missions. 999 keeps size 19, and 1000 drops to 15.
        var title = parts.Child("LevelTitle").Get<Label>();
        (title.Text, title.FontSize) = ($"{number}", number >= 1000 ? LongNumberSize : NumberSize);
        // The cast relies on the order of StarsNumber, in which ZERO is 0 and THREE is 3.
        parts.Child("Stars").Get<StarRating>().Earned = (int)record.starsNumber;
    }

    /// <summary>Marks the level to play next with a pulsing ring and an outlined number.</summary>
    public static void Highlight(TableLevel button, bool isOn)
    {
        var (ring, title) = (button.Owner.Child("BackgroundSelect"), button.Owner.Child("LevelTitle").Get<Label>());
        (title.OutlineWidth, title.OutlineColor, title.Color) = isOn ? (2, Palette.DarkInk, Palette.Reward) : (0, default, Palette.Ink);
        // Sheets are refilled for other missions, so a ring may be lit many times. It gets its
        // animator the first time and keeps it.
        if (isOn && ring.Find<DynamicMaterialAnimator>() is null)
        {
            ring.Add(new DynamicMaterialAnimator
            {
                _BrightnessM = true,
                _AutoAnimationBrightness = true,
                _BrightnessOverride = new(-0.2f, 0.3f),
                _DefautltType = 0,
            });
        }

        ring.Active = isOn;
        // Opacity is used because Show already governs whether the stars are active. The next
        // level hides its row while it has no stars; otherwise the row returns to full opacity.
        button.Owner.Child("Stars").Opacity = isOn && button.starsNumber == 0 ? 0 : 1;
    }

    public static void LogCreation(Mission? mission) =>
        Log.Debug(mission?.levelsManagerComponent.levels.Count > 0
            ? "New levels have been created"
            : "There are no Levels in this Mission");
}
