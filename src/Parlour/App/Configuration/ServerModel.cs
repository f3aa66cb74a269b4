namespace Parlour.App.Configuration;

/// <summary>Holds the configuration record for the whole run. No request for a newer one is ever made.</summary>
public sealed class ServerModel(ServerConfingVO config) : Component
{
    public const string CurrentServerConfigName = "CurrentServerConfig_{0}";
    public const string LastCheckTime = "LastCheckTime";

    public static ServerModel Instance { get; private set; } = null!;

    public ServerConfingVO CurrentServerConfig { get; } = config;

    public Signal CurrentServerConfigChanged { get; } = new();

    public string ServerURL => SettingsConstats.ServerUrl;

    public Company _CurrentCompany { get; private set; }

    public IPersistentService persistenceService => SaveStore.Service;

    /// <summary>Picks this launch's company id by weight.</summary>
    public void Init() => _CurrentCompany = ProbabilityItemSelector.Select(
        new ProbabilityItem<Company> { Value = Company.Braxholm, Probability = 0.56 },
        new ProbabilityItem<Company> { Value = Company.ORVANE, Probability = 0.44 }).Value;

    protected override void OnWake()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
    }
}
