namespace Parlour.UI.Extras.Widgets;

/// <summary>Stacks its object's active children from the top, and makes the object as high as they are.</summary>
public sealed class ListView : LineLayout
{
    public ListView(float spacing = 0) : base(along: 1, spacing) => FitContent = true;
}
