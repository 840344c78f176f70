using System.Numerics;

namespace Brewhall.Engine.Input;

/// <summary>
/// A player's hands written straight into a world's input: one pointer (the mouse's left button, or finger 0)
/// pressed, moved and released at window points, and keys held or let go. The headless host stands on these, and
/// a played script uses them in the window too. Nothing here runs a frame: what is written is read by the next.
/// </summary>
public sealed class Hands(InputState input)
{
    private bool pointerDown;
    private Vector2 pointer;

    /// <summary>Pointer presses arrive as finger 0 instead of the left mouse button.</summary>
    public bool UseTouch { get; set; }

    public bool PointerDown => pointerDown;

    public void Press(Vector2 screenPoint)
    {
        pointer = screenPoint;
        pointerDown = true;
        WritePointer(TouchPhase.Began);
    }

    /// <summary>Moves the pointer: a drag while pressed, else the mouse hovering.</summary>
    public void DragTo(Vector2 screenPoint)
    {
        pointer = screenPoint;
        if (pointerDown) WritePointer(TouchPhase.Moved);
        else input.SetMousePosition(screenPoint);
    }

    public void Release()
    {
        if (!pointerDown) return;
        pointerDown = false;
        WritePointer(TouchPhase.Ended);
    }

    public void KeyDown(Key key) => input.SetKey(key, true);
    public void KeyUp(Key key) => input.SetKey(key, false);

    private void WritePointer(TouchPhase phase)
    {
        if (UseTouch)
        {
            input.SetTouches(new[] { new Touch(0, phase, pointer) });
            input.SetMousePosition(pointer);
        }
        else
        {
            input.SetMouse(pointer, 0, phase != TouchPhase.Ended);
        }
    }
}
