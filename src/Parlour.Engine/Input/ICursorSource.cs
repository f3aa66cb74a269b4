namespace Parlour.Engine.Input;

/// <summary>A component that chooses the cursor shown over its object.</summary>
public interface ICursorSource
{
    CursorShape Cursor { get; }
}
