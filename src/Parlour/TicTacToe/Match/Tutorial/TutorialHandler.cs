using Parlour.TicTacToe.Rules;

namespace Parlour.TicTacToe.Match.Tutorial;

/// <summary>Runs the guided first game, and owns the help panel of the first levels.</summary>
public sealed partial class TutorialHandler : Component
{
    private const float HelpSeconds = 0.4f;

    private static readonly Vector2 FoldedScale = new(0.2f, 0.15f);

    private SceneObject _HelpButton = null!;
    private SceneObject _HelpPanel = null!, _helpCard = null!;
    private TicTacToeTutorialScript? _CreatedTutorial;

    /// <summary>False as soon as the panel starts to close.</summary>
    public bool IsHelpShown { get; private set; }

    /// <summary>Sets up the guided game, which begins once the screen is on show and its board is ready.</summary>
    public void Show()
    {
        _CreatedTutorial = Owner.Add(TicTacToeTutorialScript.Build()).Get<TicTacToeTutorialScript>();
        _CreatedTutorial._OnTutorialFinished += Finihsed;
        ShowHelp();
        ShowHelpButton();
    }

    public void ShowHelp()
    {
        IsHelpShown = _HelpPanel.Active = true;
        this.StopTweens();
        new Sequence(this)
            .Add(_helpCard.ScaleTo(1, HelpSeconds).From(FoldedScale).Eased(Ease.BackOut))
            .With(_HelpPanel.FadeTo(1, HelpSeconds / 2).From(0));
        InGameCore.Instace.SetClickable(false);
    }

    public void HideHelp()
    {
        if (!IsHelpShown)
            return;

        IsHelpShown = false;
        this.StopTweens();
        new Sequence(this)
            .Add(_helpCard.ScaleTo(FoldedScale, HelpSeconds)).With(_HelpPanel.FadeTo(0, HelpSeconds))
            .Then(_HelpPanel.Deactivate);
        InGameCore.Instace.SetClickable(true);
    }

    public void ShowHelpButton() => _HelpButton.Active = true;

    public void HideHelpButton() => _HelpButton.Active = false;

    /// <summary>Ends the guided game, wherever it stands, and takes the help away.</summary>
    public void Finihsed()
    {
        _CreatedTutorial?.Owner.Destroy();
        _CreatedTutorial?.Owner.Deactivate();
        _CreatedTutorial = null;
        HideHelp();
        HideHelpButton();
    }
}
