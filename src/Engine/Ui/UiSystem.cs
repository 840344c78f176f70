using Brewhall.Engine.Core;

namespace Brewhall.Engine.Ui;

/// <summary>Turns the frame's pointer input into presses, clicks, drags and drops on the canvases.</summary>
public sealed class UiSystem
{
    private readonly World world;

    internal UiSystem(World world) => this.world = world;

    internal void ProcessInput() { }

    /// <summary>A press and release on this object, as a finger tapping it would give.</summary>
    public void Click(GameObject target) { }

    internal World World => world;
}
