using Brewhall.Engine.Core;

namespace Brewhall.Engine.Media;

/// <summary>Per-frame media duties: which renderers the game camera sees, and the sound settings.</summary>
public sealed class MediaSystem
{
    private readonly World world;

    internal MediaSystem(World world) => this.world = world;

    internal void UpdateVisibility() { }

    internal World World => world;
}
