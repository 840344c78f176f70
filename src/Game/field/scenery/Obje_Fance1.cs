using Brewhall.Engine.Core;
using Brewhall.Engine.Media;

namespace Brewhall.Game.Field.Scenery;

/// <summary>A fence with an ornament group: see-through and bare while the camera looks through it.</summary>
public sealed class Obje_Fance1 : SeeThrough
{
    public Transform? myTR;
    public Renderer? Ren;
    /// <summary>0 the see-through look, 1 the normal one.</summary>
    public Material[] MT = [];
    public GameObject? GO_Fance_Ornament;

    protected override void OnCreate()
    {
        myTR = Transform;
        Ren ??= GetComponent<Renderer>();
        GO_Fance_Ornament = GameObject.FindChild("Fance_Ornament_Group");
    }

    protected override void Show(bool seeThrough)
    {
        if (Ren != null && MT.Length >= 2) Ren.Material = MT[seeThrough ? 0 : 1];
        GO_Fance_Ornament?.SetActive(!seeThrough);
    }
}
