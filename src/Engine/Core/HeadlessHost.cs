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

    /// <summary>What the caller's presses, drags and keys go through.</summary>
    public Hands Hands { get; }

    /// <summary>Pointer presses arrive as finger 0 instead of the left mouse button.</summary>
    public bool UseTouch
    {
        get => Hands.UseTouch;
        set => Hands.UseTouch = value;
    }

    /// <summary>The length of a frame of a run with no window, and of a scripted frame in the window.</summary>
    public const float DefaultFrameTime = 1f / 60f;

    public HeadlessHost(World world, float frameTime = DefaultFrameTime, int screenWidth = 1920, int screenHeight = 1080)
    {
        World = world;
        FrameTime = frameTime;
        world.ErrorMode = HandlerErrorMode.Rethrow;
        world.Input.ScreenWidth = screenWidth;
        world.Input.ScreenHeight = screenHeight;
        Hands = new Hands(world.Input);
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

    public void Press(Vector2 screenPoint) => Hands.Press(screenPoint);
    public void DragTo(Vector2 screenPoint) => Hands.DragTo(screenPoint);
    public void Release() => Hands.Release();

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

    public void KeyDown(Key key) => Hands.KeyDown(key);
    public void KeyUp(Key key) => Hands.KeyUp(key);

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
}
