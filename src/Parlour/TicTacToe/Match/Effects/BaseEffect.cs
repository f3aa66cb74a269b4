namespace Parlour.TicTacToe.Match.Effects;

/// <summary>An effect that is not tied to an object, so that boosts and mods can share it.</summary>
public abstract class BaseEffect
{
    /// <summary>Takes away whatever the effect has left on screen.</summary>
    public virtual void CleanUp() { }
}
