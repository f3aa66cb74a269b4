namespace Parlour.App.Startup;

/// <summary>
/// Tells the player when the saved game was found damaged, when progress cannot be saved, and when a file of the game's own
/// that something they asked for needs is missing or damaged.
/// </summary>
public sealed class FileWarnings : Component
{
    private readonly List<string> _brokenContent = [];
    private string? _pendingTerm;

    protected override void OnWake()
    {
        if (Preferences.DamagedFile is not null)
            _pendingTerm = "Save_Damaged";
        Preferences.CommitFailed += OnCommitFailed;
        Content.Failed.AddListener(OnContentFailed);
    }

    // A warning waits for a scene that will last, since it ends with its scene. The files that failed meanwhile are named in one.
    protected override void OnUpdate()
    {
        if (Scene.IsLoading)
            return;
        if (_pendingTerm is not null)
        {
            var text = Localisation.Format(_pendingTerm, Path.GetFileName(Preferences.DamagedFile));
            Show(_pendingTerm, text);
            _pendingTerm = null;
        }
        else if (_brokenContent.Count > 0)
        {
            Show("Content_Broken", Localisation.Format("Content_Broken", string.Join(", ", _brokenContent)));
            _brokenContent.Clear();
        }
    }

    protected override void OnDestroy()
    {
        Preferences.CommitFailed -= OnCommitFailed;
        Content.Failed.RemoveListener(OnContentFailed);
    }

    private static void Show(string term, string text) =>
        IndependentPopupHandler._Instance.ShowWarning(Localisation.Get(term + "Title"), text);

    private void OnCommitFailed(string message) => _pendingTerm = "Save_Failed";

    private void OnContentFailed(string path)
    {
        if (!_brokenContent.Contains(path))
            _brokenContent.Add(path);
    }
}
