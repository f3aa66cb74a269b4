namespace Parlour.App.Hub;

/// <summary>Lists the games, to go from one straight to another.</summary>
public sealed partial class GameSelectPopupView : BasePopupScreen
{
    public override void Init(IReadOnlyList<object?> initParams)
    {
        base.Init(initParams);
        RenderBackground();
    }

    public override void Back()
    {
        this.Close();
        World.Find<GamePicker>()?.Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Find<GamePicker>()?.Hide();
    }
}
