namespace Parlour.Framework.Timing;

/// <summary>The application's chain, which the root object advances once a frame.</summary>
public sealed class UpdateSingleton : UpdateChain
{
    private UpdateSingleton()
    {
    }

    public static UpdateSingleton Instance { get; } = new();
}
