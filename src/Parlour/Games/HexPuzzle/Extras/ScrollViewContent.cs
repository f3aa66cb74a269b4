using Parlour.Games.HexPuzzle.Menus;

namespace Parlour.Games.HexPuzzle.Extras;

/// <summary>On the content of a paged view, whose children are the pages: a click on one of them moves the view to it.</summary>
public sealed class ScrollViewContent : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (Owner.Children.FirstOrDefault(page => page.Contains(pointer.WorldPosition)) is { } clicked)
            Owner.FindAbove<SnapScrollRect>()?.MoveToPage(clicked.SiblingIndex);
    }
}
