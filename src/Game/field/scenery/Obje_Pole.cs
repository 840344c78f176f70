using Brewhall.Engine.Core;
using Brewhall.Engine.Media;

namespace Brewhall.Game.Field.Scenery;

/// <summary>A pole: see-through and bare while the camera looks through it, in every phase.</summary>
public sealed class Obje_Pole : SeeThrough
{
    public Transform? myTR;
    public GameObject? GO_Base;
    public Renderer? Ren_Base;
    public GameObject? GO_Ornament;
    /// <summary>0 the see-through look, 1 the normal one.</summary>
    public Material[] MT = [];

    protected override bool EveryPhase => true;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Base = GameObject.FindChild("Pole_Base");
        Ren_Base = GO_Base?.GetComponent<Renderer>();
        GO_Ornament = GameObject.FindChild("Pole_Ornament_Group");
    }

    protected override void Show(bool seeThrough)
    {
        if (Ren_Base != null && MT.Length >= 2) Ren_Base.Material = MT[seeThrough ? 0 : 1];
        GO_Ornament?.SetActive(!seeThrough);
    }
}
