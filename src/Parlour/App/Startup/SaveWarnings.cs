namespace Parlour.App.Startup;

/// <summary>Tells the player when the saved game was found damaged, and when progress cannot be saved.</summary>
public sealed class SaveWarnings : Component
{
    private string? _pendingTerm;

    protected override void OnWake()
    {
        if (Preferences.DamagedFile is not null)
            _pendingTerm = "Save_Damaged";
        Preferences.CommitFailed += OnCommitFailed;
    }

    // A warning waits for a scene that will last, since it ends with its scene.
    protected override void OnUpdate()
    {
        if (_pendingTerm is null || Scene.IsLoading)
            return;
        var title = Localisation.Get(_pendingTerm + "Title");
        var text = Localisation.Format(_pendingTerm, Path.GetFileName(Preferences.DamagedFile));
        _pendingTerm = null;
        IndependentPopupHandler._Instance.ShowWarning(title, text);
    }

    protected override void OnDestroy() => Preferences.CommitFailed -= OnCommitFailed;

    private void OnCommitFailed(string message) => _pendingTerm = "Save_Failed";
}
