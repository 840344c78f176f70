using System.Numerics;
using Brewhall.Engine.Input;

namespace Brewhall.Engine.Core;

/// <summary>
/// Runs a world with no window at a fixed frame time, the caller's hands standing in for the player's: press,
/// drag and release at screen points (as the mouse, or as finger 0), keys, clicks on UI objects by name.
/// </summary>
public sealed class HeadlessHost
{
    public World World { get; }
    public float FrameTime { get; set; }

    /// <summary>Pointer presses arrive as finger 0 instead of the left mouse button.</summary>
    public bool UseTouch { get; set; }

    private bool pointerDown;
    private Vector2 pointer;

    public HeadlessHost(World world, float frameTime = 1f / 60f, int screenWidth = 1920, int screenHeight = 1080)
    {
        World = world;
        FrameTime = frameTime;
        world.ErrorMode = HandlerErrorMode.Rethrow;
        world.Input.ScreenWidth = screenWidth;
        world.Input.ScreenHeight = screenHeight;
    }

    public Vector2 ScreenCentre => new(World.Input.ScreenWidth / 2f, World.Input.ScreenHeight / 2f);

    public void Frame() => World.RunFrame(FrameTime);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames until the condition holds; false when the bound ran out first.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    /// <summary>Runs game seconds of frames at the current time scale's frame rate.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime));

    public void Press(Vector2 screenPoint)
    {
        pointer = screenPoint;
        pointerDown = true;
        WritePointer(TouchPhase.Began);
    }

    public void DragTo(Vector2 screenPoint)
    {
        pointer = screenPoint;
        if (pointerDown) WritePointer(TouchPhase.Moved);
        else World.Input.SetMousePosition(screenPoint);
    }

    public void Release()
    {
        if (!pointerDown) return;
        pointerDown = false;
        WritePointer(TouchPhase.Ended);
    }

    /// <summary>Press, one frame, move in steps over a few frames, release, one frame.</summary>
    public void Drag(Vector2 from, Vector2 to, int moveFrames = 6)
    {
        Press(from);
        Frame();
        for (int i = 1; i <= moveFrames; i++)
        {
            DragTo(Vector2.Lerp(from, to, i / (float)moveFrames));
            Frame();
        }
        Release();
        Frame();
    }

    public void KeyDown(Key key) => World.Input.SetKey(key, true);
    public void KeyUp(Key key) => World.Input.SetKey(key, false);

    /// <summary>Presses and releases a key over two frames.</summary>
    public void Tap(Key key)
    {
        KeyDown(key);
        Frame();
        KeyUp(key);
        Frame();
    }

    /// <summary>Clicks the UI object of this name (press, then release a frame later), as a finger on it would.</summary>
    public void Click(string objectName)
    {
        var go = World.Find(objectName)
                 ?? throw new InvalidOperationException($"No active UI object named \"{objectName}\".");
        World.Ui.Click(go);
        Frame();
    }

    private void WritePointer(TouchPhase phase)
    {
        if (UseTouch)
        {
            World.Input.SetTouches(new[] { new Touch(0, phase, pointer) });
            World.Input.SetMousePosition(pointer);
        }
        else
        {
            World.Input.SetMouse(pointer, 0, phase != TouchPhase.Ended);
        }
    }
}
