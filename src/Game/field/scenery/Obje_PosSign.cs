using Brewhall.Engine.Media;

namespace Brewhall.Game.Field.Scenery;

/// <summary>A position sign: hidden while the camera looks through it, in every phase.</summary>
public sealed class Obje_PosSign : SeeThrough
{
    public Renderer? myMR;

    protected override bool EveryPhase => true;

    protected override void OnCreate() => myMR ??= GetComponent<Renderer>();

    protected override void Show(bool seeThrough)
    {
        if (myMR != null) myMR.Enabled = !seeThrough;
    }
}
