using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>The slash of one Beer Drunker gate pulse: a spinning cross of cuts at a random tilt, gone in two seconds.</summary>
public sealed class Chi01_BeerSkill08_BeerDrunker_4 : SkillObject
{
    public GameObject? GO_Effect;
    public Transform? TR_Effect;

    protected override float VolumeShare => 1 / 1.5f;

    protected override void Created()
    {
        TR_Effect = Transform.Find("Effect");
        GO_Effect = TR_Effect?.GameObject;
        var r = World.Random;
        Transform.EulerAngles = new Vector3(r.Range(0, 360), r.Range(0, 360), r.Range(0, 360));
        Destroy(GameObject, 2);
    }

    protected override void Step() => TR_Effect?.Rotate(new Vector3(0, 500 * World.Time.DeltaTime, 0));
}
