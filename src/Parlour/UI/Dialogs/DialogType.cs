/*
 * Names the dialogs by key; GetDialog throws for a key that has no template.
 */
namespace Parlour.UI.Dialogs;

public enum DialogType { QuitGame, Pause, Settings, YesNo, Ok, Shop, InviteFriends, PromoteQuit, Complete, DailyGift, LevelGift }
