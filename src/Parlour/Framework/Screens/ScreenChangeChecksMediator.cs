/*
 * Passes each item dispatched on the shared signal to its view, from OnRegister until OnRemove
 * takes the same listener off again.
 */
namespace Parlour.Framework.Screens;

/// <summary>Joins one <see cref="ScreenChangeChecks"/> to the shared signal.</summary>
internal sealed class ScreenChangeChecksMediator(ScreenChangeChecks view, ScreenChangeSingal screenChangeSignal)
{
    public void OnRegister() => screenChangeSignal.AddListener(SreenChange);

    public void OnRemove() => screenChangeSignal.RemoveListener(SreenChange);

    private void SreenChange(ScreenItem item) => view.OnScreenChange(item);
}
