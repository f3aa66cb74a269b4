namespace Parlour.UI.Numbers;

/// <summary>Shows a number with grouped thousands on its object's label, and can glide to a new one.</summary>
public sealed class TextHelper : Component
{
    public int _currentNumber { get; set; }

    public string _prefix { get; set; } = "";

    public string _suffix { get; set; } = "";

    /// <summary>Shows nothing for 0.</summary>
    public bool _clearZero { get; set; }

    public Label Text => field ??= Owner.Get<Label>();

    public void SetPrefix(string prefix) => _prefix = prefix;

    public void SetSuffix(string suffix) => _suffix = suffix;

    public void SetNumber(int number)
    {
        _currentNumber = number;
        SetNumberWithAnimationUpdate();
    }

    public void SetNumberWithAnimation(int number, float animationTime, float delay = 0)
    {
        Text.StopTweens();
        if (animationTime <= 0)
        {
            SetNumber(number);
            return;
        }
        var from = _currentNumber;
        Tween.Between(Text, 0, 1, animationTime, share => SetNumber((int)Math.Round(double.Lerp(from, number, share))))
            .Eased(Ease.Linear).After(delay);
    }

    public void SetWinWithAnimation(int number, float animationTime) => SetNumberWithAnimation(number, animationTime);

    public void SetNumberWithAnimationUpdate() =>
        Text.Text = _currentNumber == 0 && _clearZero ? "" : $"{_prefix}{_currentNumber:#,##0}{_suffix}";

    protected override void OnDestroy() => Owner.Find<Label>()?.StopTweens();
}
