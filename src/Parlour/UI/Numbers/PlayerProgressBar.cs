namespace Parlour.UI.Numbers;

/// <summary>A level number with a bar for the way to the next.</summary>
public sealed class PlayerProgressBar : Component
{
    public Label _LevelText = null!;

    public Picture _ProgressBg = null!;

    public int _Level { get; set; }

    public float _Progress { get; set; } = 1;

    public void SetLevel(int level) => _LevelText.Text = $"Level:{_Level = level}";

    public void SetProgress(float progress) => _ProgressBg.Fill = _Progress = progress;

    protected override void OnWake()
    {
        SetLevel(_Level);
        SetProgress(_Progress);
    }
}
