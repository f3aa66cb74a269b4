namespace Parlour.Framework.Components;

/// <summary>A button's web address. The program opens no address by itself, so a click leads nowhere.</summary>
public sealed class URLButton : Component
{
    public string _URL { get; set; } = "";

    public void OnClickUrl()
    {
    }

    protected override void OnWake() => Owner.Get<Button>().Clicked.AddListener(OnClickUrl);
}
