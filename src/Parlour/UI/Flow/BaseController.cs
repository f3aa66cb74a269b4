/*
 * Funnels the pause and resume callbacks into one overridable method; an override that skips the
 * base drops the log line.
 */
namespace Parlour.UI.Flow;

/// <summary>The base of a scene's main controller.</summary>
public class BaseController : Component
{
    public string sceneName { get; set; } = "";

    protected virtual void OnApplicationPause(bool paused) => Journal.Info("On Application Pause");

    protected override void OnPause() => OnApplicationPause(true);

    protected override void OnResume() => OnApplicationPause(false);
}
