using System.Numerics;

namespace Brewhall.Engine.Input;

public enum Key
{
    None,
    Left, Right, Up, Down,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    U, Escape, Space, Enter,
    /// <summary>The number row above the letters; each also counts as the keypad key of its digit.</summary>
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Z, X, C,
}

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger on the screen this frame. Screen points are window pixels, origin bottom-left, y up.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);

/// <summary>
/// What the player's hands are doing this frame, written by a host (the desktop window or the headless harness)
/// before the frame runs. "Down" and "up" hold for the one frame in which they happened.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.C + 1;
    /// <summary>What the host says each physical key is doing; <see cref="held"/> is what the game reads.</summary>
    private readonly bool[] physical = new bool[KeyCount];
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] up = new bool[KeyCount];
    private readonly bool[] mouseHeld = new bool[3];
    private readonly bool[] mouseDown = new bool[3];
    private readonly bool[] mouseUp = new bool[3];
    private readonly List<Touch> touches = new();

    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    public Vector2 MousePosition { get; private set; }

    public IReadOnlyList<Touch> Touches => touches;
    public int TouchCount => touches.Count;
    public Touch GetTouch(int index) => touches[index];

    /// <summary>Whether the platform gives real touches; otherwise the mouse stands for finger 0.</summary>
    public bool TouchSupported { get; set; }

    public bool GetKey(Key k) => held[(int)k];
    public bool GetKeyDown(Key k) => down[(int)k];
    public bool GetKeyUp(Key k) => up[(int)k];

    public bool GetMouseButton(int button) => mouseHeld[button];
    public bool GetMouseButtonDown(int button) => mouseDown[button];
    public bool GetMouseButtonUp(int button) => mouseUp[button];

    // ---- written by hosts ----------------------------------------------------------------------------------

    public void SetKey(Key k, bool isDown)
    {
        physical[(int)k] = isDown;
        // A keyboard without a keypad: a digit of the number row is also its keypad key, which is held while
        // either of the two is, so pressing both and letting one go is no release.
        if (k is >= Key.Digit0 and <= Key.Digit9)
        {
            Update(k, isDown);
            var pad = Key.Keypad0 + (k - Key.Digit0);
            Update(pad, isDown || physical[(int)pad]);
        }
        else if (k is >= Key.Keypad0 and <= Key.Keypad9) Update(k, isDown || physical[(int)(Key.Digit0 + (k - Key.Keypad0))]);
        else Update(k, isDown);
    }

    private void Update(Key k, bool isDown)
    {
        int i = (int)k;
        if (isDown && !held[i]) down[i] = true;
        if (!isDown && held[i]) up[i] = true;
        held[i] = isDown;
    }

    public void SetMouse(Vector2 position, int button, bool isDown)
    {
        MousePosition = position;
        if (isDown && !mouseHeld[button]) mouseDown[button] = true;
        if (!isDown && mouseHeld[button]) mouseUp[button] = true;
        mouseHeld[button] = isDown;
    }

    public void SetMousePosition(Vector2 position) => MousePosition = position;

    public void SetTouches(IEnumerable<Touch> current)
    {
        touches.Clear();
        touches.AddRange(current);
    }

    /// <summary>Called by the world at the end of each frame: one-frame flags fall back.</summary>
    public void EndFrame()
    {
        Array.Clear(down);
        Array.Clear(up);
        Array.Clear(mouseDown);
        Array.Clear(mouseUp);
        // Ended touches are gone next frame; held ones become stationary until the host says they moved.
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            var t = touches[i];
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled) touches.RemoveAt(i);
            else if (t.Phase != TouchPhase.Stationary) touches[i] = t with { Phase = TouchPhase.Stationary };
        }
    }
}
