using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Arch;

/// <summary>
/// On the camera body: while this component is switched on, everything the camera renders reaches the screen with
/// its colours inverted. The scene keeps it off; the self-destruct blast turns it on and off again.
/// </summary>
public sealed class MainCamera_Body_InvertVision : GameComponent
{
    /// <summary>The colour-inverting look the camera's picture goes through.</summary>
    public Material? Material_Invert;
    private Camera? camera;

    protected override void OnCreate() => camera = GetComponent<Camera>();

    protected override void OnEnabled()
    {
        if (camera != null) camera.InvertColors = true;
    }

    protected override void OnDisabled()
    {
        if (camera != null) camera.InvertColors = false;
    }
}
