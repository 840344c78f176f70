using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Tasty's jaws, its Over Beer Drive form: they ride on the charging Ise03 and bite what stays in them at a
/// tick, quicker the drunker the press. Small Disturbers are eaten, barrier or not, each one healing him and adding
/// to his eating time; large ones are bitten, and in the spinning lunge held in the bite.
/// </summary>
public sealed class Ise03_BeerSkill07_BeerTasty_2 : SkillObject
{
    public readonly GameObject?[] GO_Effect = new GameObject?[2];
    public SphereCollider? mySC;
    public PulseHitter Attack;

    protected override void Created()
    {
        GO_Effect[0] = GameObject.FindChild("Effect0");
        GO_Effect[1] = GameObject.FindChild("Effect1");
        GO_Effect[1]?.SetActive(false);
        mySC = GetComponent<SphereCollider>();
        if (TR_Player is { } player)
        {
            Transform.SetParent(player);
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalEulerAngles = Vector3.Zero;
        }
        Attack = new PulseHitter(Drunk(-0.008f, 0.1f, 0.03f));
    }

    protected override void Step()
    {
        Attack.Step(World.Time.DeltaTime);
        if (Script_Player is { Num_Stage: 6 } && GO_Effect[1] is { ActiveSelf: false } lunge)
        {
            myAS?.Play();
            Instantiate(Stage.Effect_Trajectory_1, Transform.Position, Transform.Rotation);
            GO_Effect[0]?.SetActive(false);
            lunge.SetActive(true);
            if (mySC != null)
            {
                mySC.Radius = 3;
                mySC.Center = new Vector3(0, 0, 2);
            }
        }
        if (!Stage.Switch_SkillActive) Destroy(GameObject);
    }

    protected override void TriggerStay(Collider other)
    {
        if (!Attack.Striking) return;
        var o = other.GameObject;
        if (HitRule.IsSmallTag(o.Tag))
        {
            if (o.GetComponent<SmallDisturber>() is not { Switch_Death: false }) return;
            Common();
            HitRule.Apply(o, new Hit { Form = HitForm.OBD, Death = DeathWay.BSkill_Ise03_07 });
            return;
        }
        var hit = HitRule.Apply(o, new Hit { Form = HitForm.OBD, AttackPoints = 0.55f });
        bool lunging = Script_Player is { Num_Stage: 6 };
        bool held = hit == HitTarget.Arch || (hit == HitTarget.Large && o.GetComponent<HitPoint>() is { Count_HP: > 0 });
        if (!lunging || !held) return;
        Common_Big();
        if (other.AttachedRigidbody is { IsKinematic: false } body) body.Velocity = Vector3.Zero;
    }

    /// <summary>A small bite: he heals a little and may eat a little longer.</summary>
    public void Common()
    {
        var s = Stage;
        Instantiate(s.Effect_Text_Life_Tasty, Transform.Position, Quaternion.Identity);
        Script_Player?.Heal(0.2f);
        s.Time_Ise03_Skill07_Active += 0.1f;
    }

    /// <summary>A bite on a large target in the lunge: he stops on it and heals a little.</summary>
    public void Common_Big()
    {
        if (RB_Player is { } body) body.Velocity = Vector3.Zero;
        Script_Player?.Heal(0.07f);
    }
}
