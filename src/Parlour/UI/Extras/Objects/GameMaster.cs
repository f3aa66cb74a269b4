namespace Parlour.UI.Extras.Objects;

/// <summary>Keeps the first object that carries it across scenes, and destroys any later one.</summary>
public sealed class GameMaster : SingleComponent
{
    public static GameMaster? instance { get; private set; }

    protected override void OnWake()
    {
        if (DestroyIfExist())
            return;
        instance = this;
        Owner.KeepAcrossScenes();
    }
}
