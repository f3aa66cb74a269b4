using Parlour.Engine;
using Parlour.Engine.Drawing;
using Parlour.Engine.Input;
using Parlour.Engine.Scenes;
using Parlour.Engine.UI;

namespace Parlour.Harness;

// Every action ends with the step that delivers it.
public sealed partial class Driver
{
    private Vector2 _pointer;

    public void Move(Vector2 pixel) => Point(pixel, InputQueue.MovePointer);

    /// <summary>
    /// Presses, but first, as a player would, lets what has only just come there settle, since it takes no press before. Something
    /// that never settles, such as a target that keeps moving, is pressed after a second all the same. A button that its last click
    /// holds is waited for as a player waits for a boost to finish its work.
    /// </summary>
    public void Press(Vector2 pixel)
    {
        TryWaitUntil(() => !IsHeldAt(pixel), Patience);
        TryWaitUntil(() => Mouse.TakesPressAt(Viewport.FromWindow(pixel)), 1);
        Point(pixel, InputQueue.PressPointer);
    }

    public void Release() => Point(_pointer, InputQueue.ReleasePointer);

    /// <summary>Presses in one step and releases in the next, whatever is there, once it takes a press.</summary>
    public void Click(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    public void Click(float x, float y) => Click(new Vector2(x, y));

    /// <summary>
    /// Clicks a whole text, or with "@" in front an object by its name or the end of its path, once a click can reach it.
    /// </summary>
    public void Click(string target)
    {
        if (target.StartsWith('@'))
            ClickFirst(() => Sight.Named(target[1..]), target);
        else
            ClickText(target);
    }

    public void ClickText(string text) => ClickFirst(() => Sight.Labelled(text), $"\"{text}\"");

    /// <summary>Clicks an object once a click can reach it.</summary>
    public void Click(SceneObject target) => ClickFirst(() => [target], target.Path);

    public void Click(Component target) => Click(target.Owner);

    /// <summary>
    /// Clicks a target as <see cref="Click(string)"/> does, and again at the same point with the presses that far apart, as a
    /// player's double click: the second press does not wait for what the first one brought up.
    /// </summary>
    public void DoubleClick(string target, float secondsApart = 0.09f)
    {
        Click(target);
        // The first press and its release took a step each.
        Step(Math.Max(0, Maths.Round(secondsApart * Clock.StepsPerSecond) - 2));
        Point(_pointer, InputQueue.PressPointer);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Drag([from, to], seconds);

    /// <summary>Presses at the first point, moves through the others, each leg taking that long, and releases at the last.</summary>
    public void Drag(IReadOnlyList<Vector2> points, float secondsPerLeg = 0.1f)
    {
        Press(points[0]);
        foreach (var point in points.Skip(1))
            Glide(point, secondsPerLeg);
        Release();
    }

    /// <summary>Moves the pointer in a straight line, a little in each step.</summary>
    public void Glide(Vector2 to, float seconds)
    {
        var from = _pointer;
        var steps = Math.Max(1, Maths.Round(seconds * Clock.StepsPerSecond));
        for (var i = 1; i <= steps; i++)
            Move(Vector2.Lerp(from, to, (float)i / steps));
    }

    /// <summary>Turns the wheel where the pointer is; a positive turn is away from the player and scrolls towards the top.</summary>
    public void Wheel(float notches)
    {
        InputQueue.TurnWheel(new(0, notches));
        Step();
    }

    public void Key(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        InputQueue.PressKey(key, modifiers);
        Step();
        InputQueue.ReleaseKey(key);
        Step();
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        Step();
    }

    /// <summary>Minimises the window.</summary>
    public void Pause()
    {
        GameLoop.SetFocus(false);
        GameLoop.Pause();
        Step();
    }

    public void Resume()
    {
        GameLoop.Resume();
        GameLoop.SetFocus(true);
        Step();
    }

    private void Point(Vector2 pixel, Action<Vector2> post)
    {
        _pointer = pixel;
        post(Viewport.FromWindow(pixel));
        Step();
    }

    // As a player would, it lets a target that is still sliding in come to rest, and to settle where it rests. Where another
    // scene or screen comes in just as it presses, the press reaches nothing, and it looks again, as a player would.
    private void ClickFirst(Func<IEnumerable<SceneObject>> candidates, string description)
    {
        Vector2? point = null;
        for (var tries = 1; ; tries++)
        {
            WaitUntil(IsAtRest, Patience, $"{description} to be clickable");
            Press(point!.Value);
            Release();
            if (!Mouse.PressWasIgnored || tries == 3)
                return;
            point = null;
        }

        bool IsAtRest()
        {
            var before = point;
            point = candidates().Select(Sight.ClickPoint).FirstOrDefault(found => found is not null);
            return point - before is { } movement && movement.Length() < Viewport.PixelScale
                && Mouse.TakesPressAt(Viewport.FromWindow(point!.Value)) && !IsHeldAt(point.Value);
        }
    }

    private static bool IsHeldAt(Vector2 pixel) =>
        HitTest.HandlerOf<IClickHandler>(HitTest.At(Viewport.FromWindow(pixel)))?.Find<Button>() is { IsHeld: true };
}
