using Parlour.Games.Difference.Play;
using Parlour.Games.Difference.Views;

namespace Parlour.Games.Difference;

/// <summary>One difference: a button over it on each picture, and the rings that mark it once it is found.</summary>
public sealed partial class DifferencePair : Component
{
    /// <summary>Children whose name contains this are marks, which is why the two rectangles are spelt with one f.</summary>
    private const string MarkName = "Difference";
    private const string LeftName = "DiferenceImageLeft";
    private const string RightName = "DiferenceImageRight";

    private List<Button> m_Differencies = [];
    private Action<Vector2>? m_OnRevelaed;

    /// <summary>Found in the current attempt.</summary>
    public bool IsRevealed { get; set; }

    /// <summary>Where the difference lies on the left and on the right picture.</summary>
    public SceneObject[] Rectangles => [Owner.Child(LeftName), Owner.Child(RightName)];

    private IEnumerable<SceneObject> Marks => Owner.Children.Where(child => child.Name.Contains(MarkName, StringComparison.Ordinal));

    public void Initialize()
    {
        m_Differencies = Owner.FindAllBelow<Button>();
        SetInteractable(false);
        SwitchDifferenceCircle(false);
    }

    public void LevelStarted(Action<Vector2> onReveal)
    {
        IsRevealed = false;
        m_OnRevelaed = onReveal;
        SetInteractable(true);
        foreach (var button in m_Differencies)
            button.Clicked.AddListener(() => Reveal(button.Owner.WorldPosition));
        SwitchDifferenceCircle(false);
    }

    public void Reveal(Vector2 position)
    {
        var screen = LevelScreen.Instance;
        if (!screen.IsInputAvailable(position) || IsRevealed)
            return;
        screen.ResetTapCooldown();
        screen.HideHints(this);
        IsRevealed = true;
        SetInteractable(false);
        m_OnRevelaed?.Invoke(position);
        SwitchDifferenceCircle(true);
    }

    public void SwitchDifferenceCircle(bool enabled)
    {
        foreach (var mark in Marks)
        {
            if (enabled)
            {
                mark.Get<SpriteSheet>().GotoAndPlay(0);
                mark.Add(BuildSparkles());
            }
            mark.Get<Picture>().SetAlfa(enabled ? 1 : 0);
        }
    }

    public void LevelFinished()
    {
        m_OnRevelaed = null;
        foreach (var button in m_Differencies)
            button.Clicked.RemoveAllListeners();
        foreach (var mark in Marks)
            mark.DestroyChildren();
    }

    private void SetInteractable(bool interactable) => m_Differencies.ForEach(button => button.Interactable = interactable);
}
