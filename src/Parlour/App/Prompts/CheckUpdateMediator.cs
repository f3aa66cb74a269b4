namespace Parlour.App.Prompts;

/// <summary>Asks the player to update an outdated application, at most once in three hours.</summary>
public sealed class CheckUpdateMediator
{
    public const string CHECK_UPDATE_ID = "CheckUpdateId";
    public const int CHECK_UPDATE_TIME = 10800;

    private static CheckUpdateMediator? m_Instance;

    private readonly CheckUpdateVO m_CheckUpdateVO;

    private CheckUpdateMediator(CheckUpdateVO record) => m_CheckUpdateVO = record;

    public static CheckUpdateMediator Instance => m_Instance ?? throw new InvalidOperationException("aplikacia nieje z inicializovana");

    /// <summary>Creates the one controller of this run.</summary>
    public static void Init(CheckUpdateVO record)
    {
        if (m_Instance is not null)
            throw new InvalidOperationException("Instancia uz bola z inicializovana");
        m_Instance = new CheckUpdateMediator(record);
    }

    /// <returns>Whether the prompt was shown.</returns>
    public bool TryToShowUpdateUpdateVersionWindow(int requiredVersion)
    {
        if (SettingsConstats.APP_VERSION >= requiredVersion || TimeManager.Instance.IsRunning(CHECK_UPDATE_ID))
            return false;
        ScreenHolder.Instance.ShowScreen(ScreenIds.UpdateVersionPopup);
        m_CheckUpdateVO._RewardedUpdate = true;
        m_CheckUpdateVO._OldVersion = SettingsConstats.APP_VERSION;
        TimeManager.Instance.CreateTimer(CHECK_UPDATE_ID, CHECK_UPDATE_TIME);
        GameModel.Instance.SaveCheckUpdate();
        return true;
    }

    /// <summary>Closes the books on a prompt that the player has followed. No reward goes with it.</summary>
    /// <returns>Whether the application has been updated since the last prompt.</returns>
    public bool TryToShoRewardFromUpdate()
    {
        if (!m_CheckUpdateVO._RewardedUpdate || m_CheckUpdateVO._OldVersion >= SettingsConstats.APP_VERSION)
            return false;
        TimeManager.Instance.RemoveTimer(CHECK_UPDATE_ID);
        m_CheckUpdateVO._RewardedUpdate = false;
        GameModel.Instance.SaveCheckUpdate();
        return true;
    }
}
