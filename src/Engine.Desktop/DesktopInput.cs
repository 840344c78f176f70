using System.Numerics;
using Brewhall.Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// Writes the window's mouse and keys into the world's input each frame. Screen points are window pixels with
/// the origin at the bottom left. The mouse is the pointer (the UI and the slide take it as the one finger);
/// a desktop window reports no real touches, so none are written.
/// </summary>
internal static class DesktopInput
{
    private static readonly (KeyboardKey From, Key To)[] Keys =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Kp0, Key.Keypad0), (KeyboardKey.Kp1, Key.Keypad1), (KeyboardKey.Kp2, Key.Keypad2),
        (KeyboardKey.Kp3, Key.Keypad3), (KeyboardKey.Kp4, Key.Keypad4), (KeyboardKey.Kp5, Key.Keypad5),
        (KeyboardKey.Kp6, Key.Keypad6), (KeyboardKey.Kp7, Key.Keypad7), (KeyboardKey.Kp8, Key.Keypad8),
        (KeyboardKey.Kp9, Key.Keypad9), (KeyboardKey.U, Key.U), (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.Zero, Key.Digit0), (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2),
        (KeyboardKey.Three, Key.Digit3), (KeyboardKey.Four, Key.Digit4), (KeyboardKey.Five, Key.Digit5),
        (KeyboardKey.Six, Key.Digit6), (KeyboardKey.Seven, Key.Digit7), (KeyboardKey.Eight, Key.Digit8),
        (KeyboardKey.Nine, Key.Digit9), (KeyboardKey.Z, Key.Z), (KeyboardKey.X, Key.X), (KeyboardKey.C, Key.C),
    ];

    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    public static void Write(InputState input, int width, int height)
    {
        input.ScreenWidth = width;
        input.ScreenHeight = height;
        input.TouchSupported = false;
        var m = GetMousePosition();
        var at = new Vector2(m.X, height - m.Y);
        for (int b = 0; b < Buttons.Length; b++) input.SetMouse(at, b, IsMouseButtonDown(Buttons[b]));
        foreach (var (from, to) in Keys) input.SetKey(to, IsKeyDown(from));
    }
}
