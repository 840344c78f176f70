using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Dive's sphere: it rides on the diving Ise03 and blasts what he passes through, barriers or not. Its blow on
/// large targets grows by two for every second of the dive. It goes when he lands or the move ends.
/// </summary>
public sealed class Ise03_BeerSkill02_BeerDive_1 : SkillObject
{
    public readonly GameObject?[] GO_Effect_OBD = new GameObject?[2];
    public SphereCollider? mySC;
    public float Time_Attack;
    public float Count_AttackPoint;
    public float Scales;

    protected override void Created()
    {
        GO_Effect_OBD[0] = GameObject.FindChild("Effect_OBD_0");
        GO_Effect_OBD[1] = GameObject.FindChild("Effect_OBD_0/Effect_OBD_1");
        mySC = GetComponent<SphereCollider>();
        Time_Attack = 0;
        float r = Switch_OBD_Active ? Drunk(0.2f, 3, 4.5f) : Drunk(0.2f, 1.5f, 3);
        if (mySC != null) mySC.Radius = r;
        Scales = r / 3;
        Transform.LocalScale = new Vector3(Scales);
        if (Switch_OBD_Active)
        {
            foreach (var e in GO_Effect_OBD)
                if (e != null) e.Transform.LocalScale = new Vector3(Scales);
        }
        else GO_Effect_OBD[0]?.SetActive(false);
    }

    protected override void Step()
    {
        var s = Stage;
        Transform.Position = s.Pos_Player;
        Transform.EulerAngles = s.Angle_Player;
        Time_Attack += 2 * World.Time.DeltaTime;
        if (s.Switch_Ground_Player || !s.Switch_SkillActive) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        Count_AttackPoint = Time_Attack + (Switch_OBD_Active ? 3 : 2);
        HitRule.Apply(other.GameObject, new Hit
        {
            Form = Switch_OBD_Active ? HitForm.OBD : HitForm.Strong,
            AttackPoints = Count_AttackPoint,
        });
    }
}
