/*
 * Gives two methods that each write a debug line, one marked with a bare button attribute, the
 * other with title and description.
 */
using Parlour.Framework.Library.Markers;

namespace Parlour.Framework.Library;

/// <summary>A sample of <see cref="ShowAsButtonAttribute"/>.</summary>
public sealed class DEMOAtributes : Component
{
    [ShowAsButton]
    public void PlainButton() => Log.Debug("Plain button");

    [ShowAsButton(BtnTitle = "Try me", Description = "A button with a title and a description")]
    public void DescribedButton() => Log.Debug("Described button");
}
