/*
 * Feeds key states into the engine's input layer and checks what the game reads back or what gets
 * clicked. The alias tests use a bare InputState: SetKey plays the host, the Get methods play the
 * game, and EndFrame closes each frame so that presses and releases last for one frame only. The
 * Esc tests run a whole world through a HeadlessHost, built by PauseScene, and dispose that world
 * at the end.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Input;
using Brewhall.Engine.Ui;

namespace Brewhall.Engine.Tests.Input;

public class KeyAliasTests
{
    /// <summary>Each line is one frame of the host's key states (keypad 7, digit 7) and what the game then reads of
    /// keypad 7: held, pressed this frame, released this frame.</summary>
    [Theory]
    [InlineData(new[] { false, true }, new[] { true, true, false })]               // the digit alone presses
    [InlineData(new[] { false, true, false, false }, new[] { true, true, false, false, false, true })]
    [InlineData(new[] { true, false, true, true, false, true, false, false }, // both held, one let go: no release
                new[] { true, true, false, true, false, false, true, false, false, false, false, true })]
    public void A_digit_of_the_number_row_is_its_keypad_key(bool[] frames, bool[] expected)
    {
        var input = new InputState();
        // Each frame takes two entries of frames and three of expected: frame 1 uses frames[2],
        // frames[3] and expected[3..6]. A row with four frames therefore needs 8 states and 12
        // results.
        for (int f = 0; f < frames.Length / 2; f++)
        {
            input.SetKey(Key.Keypad7, frames[2 * f]);
            input.SetKey(Key.Digit7, frames[2 * f + 1]);
            var read = new[] { input.GetKey(Key.Keypad7), input.GetKeyDown(Key.Keypad7), input.GetKeyUp(Key.Keypad7) };
            Assert.Equal(expected[(3 * f)..(3 * f + 3)], read);
            input.EndFrame();
        }
    }

    [Fact]
    public void The_digit_keeps_its_own_state_and_other_digits_stay_apart()
    {
        var input = new InputState();
        input.SetKey(Key.Digit1, true);
        Assert.True(input.GetKeyDown(Key.Digit1));
        Assert.True(input.GetKey(Key.Keypad1));
        Assert.False(input.GetKey(Key.Keypad2));
        Assert.False(input.GetKey(Key.Digit2));
    }

    private static (HeadlessHost host, Button button, int[] clicks) PauseScene()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var go = world.CreateObject("Button_Pause", canvas.Transform);
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        // An array rather than an int, so the listener and the test share one counter; an int in
        // the returned tuple would stay at 0.
        var clicks = new int[1];
        button.OnClick.AddListener(() => clicks[0]++);
        // A menu over the button does not keep Esc from it.
        var cover = world.CreateObject("Menu", canvas.Transform);
        cover.AddComponent<Image>().Rect.SizeDelta = new Vector2(4000, 4000);
        world.Ui.EscapeButton = button;
        return (host, button, clicks);
    }

    [Fact]
    public void Esc_clicks_the_escape_button_once_per_press()
    {
        var (host, _, clicks) = PauseScene();
        host.KeyDown(Key.Escape);
        host.Frames(3);
        Assert.Equal(1, clicks[0]);
        // The key is up for one frame, so the tap is a second press and the count goes from 1 to
        // 2.
        host.KeyUp(Key.Escape);
        host.Frame();
        host.Tap(Key.Escape);
        Assert.Equal(2, clicks[0]);
        host.World.Dispose();
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("not interactable")]
    [InlineData("destroyed")]
    [InlineData("none set")]
    public void Esc_clicks_nothing_that_a_finger_could_not_use(string state)
    {
        var (host, button, clicks) = PauseScene();
        // A state name that matches no case would leave the button usable, and the tap would then
        // click it and fail the test.
        switch (state)
        {
            case "hidden": button.GameObject.SetActive(false); break;
            case "not interactable": button.Interactable = false; break;
            // The frame lets the destruction take effect before the tap. Unlike the last case, the
            // test does not clear EscapeButton itself.
            case "destroyed": host.World.Destroy(button.GameObject); host.Frame(); break;
            case "none set": host.World.Ui.EscapeButton = null; break;
        }
        host.Tap(Key.Escape);
        Assert.Equal(0, clicks[0]);
        host.World.Dispose();
    }
}
