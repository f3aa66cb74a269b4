namespace Parlour.App.Prompts;

/// <summary>What is remembered of the last update prompt.</summary>
public sealed class CheckUpdateVO
{
    /// <summary>The prompt was shown, and no newer version has run since.</summary>
    public bool _RewardedUpdate { get; set; }

    /// <summary>The version that showed the prompt.</summary>
    public int _OldVersion { get; set; }
}
