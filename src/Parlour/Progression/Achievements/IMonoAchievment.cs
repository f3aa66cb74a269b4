namespace Parlour.Progression.Achievements;

/// <summary>A badge that shows one achievement.</summary>
public interface IMonoAchievment
{
    Achievement? _Achievement { get; }

    void SetAchievement(Achievement achievment);
}
