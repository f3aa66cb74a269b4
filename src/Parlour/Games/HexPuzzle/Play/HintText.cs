using System.Globalization;

namespace Parlour.Games.HexPuzzle.Play;

/// <summary>Keeps the label on its object showing the hint stock.</summary>
public sealed class HintText : Component
{
    protected override void OnStart()
    {
        Show();
        HexaPuzzleGameState.onHintValueChanged += Show;
    }

    protected override void OnDestroy() => HexaPuzzleGameState.onHintValueChanged -= Show;

    private void Show() => Owner.Get<Label>().Text = HexaPuzzleGameState.HintCount.ToString(CultureInfo.InvariantCulture);
}
