using Brewhall.Engine.Media;

namespace Brewhall.Game.Field.Scenery;

/// <summary>A plain fence: see-through while the camera looks through it.</summary>
public sealed class Obje_Fance2 : SeeThrough
{
    public Renderer? Ren;
    public Material? MT, MT_T;

    protected override void OnCreate()
    {
        Ren ??= GetComponent<Renderer>();
        MT ??= Ren?.Material;
    }

    protected override void Show(bool seeThrough)
    {
        var m = seeThrough ? MT_T : MT;
        if (Ren != null && m != null) Ren.Material = m;
    }
}
