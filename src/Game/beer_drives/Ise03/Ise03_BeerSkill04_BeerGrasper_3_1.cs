using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Grasper's hand launcher, its Over Beer Drive form: it rides on Ise03 and, while he slides, takes the first
/// Disturber that comes into its sensor with a clear line and shoots a hand at it: a grabbing hand at a small one
/// (while he can carry more), a punching hand at a large one. It lives fifteen seconds of sliding or until its
/// shots are spent.
/// </summary>
public sealed class Ise03_BeerSkill04_BeerGrasper_3_1 : SkillObject
{
    public GameObject? GO_Target;
    public Transform? TR_Target;
    public SphereCollider? mySC;
    public float Time_Fire, Time_Fire_Max;
    public float Time_LifeSpan;
    public float Count_Ammo;

    protected override float VolumeShare => 1 / 1.5f;

    protected override void Created()
    {
        mySC = GetComponent<SphereCollider>();
        Time_Fire_Max = Drunk(0, 0.3f, 0.12f);
        Count_Ammo = Drunk(2, 20, 40);
        Time_LifeSpan = 15;
        Time_Fire = Time_Fire_Max;
    }

    protected override void Step()
    {
        var s = Stage;
        Transform.Position = s.Pos_Player;
        if (s.EventSwitch != 2) return;
        float dt = World.Time.DeltaTime;
        if (Time_LifeSpan > 0) Time_LifeSpan -= dt;
        if (Time_LifeSpan <= 0)
        {
            Destroy(GameObject);
            return;
        }
        if (GO_Target is not { Exists: true } target)
        {
            if (mySC != null) mySC.Enabled = true;
            Time_Fire = Time_Fire_Max;
            return;
        }
        if (Time_Fire > 0)
        {
            Time_Fire -= dt;
            return;
        }
        if (target.Tag is Tags.Enemy_Big or Tags.Enemy_Sober_Depth)
        {
            Transform.LookAt(target.Transform.Position);
            Instantiate(PlayerRecord.BEffect_Ise03_04_3_3, Transform.Position, Transform.Rotation);
        }
        else if (s.Count_Ise03_Capture >= 3)
        {
            // Full hands: let this one go and look again.
            GO_Target = null;
            Time_Fire = Time_Fire_Max;
            return;
        }
        else
        {
            Transform.LookAt(target.Transform.Position);
            Instantiate(PlayerRecord.BEffect_Ise03_04_3_2, Transform.Position, Transform.Rotation);
        }
        Count_Ammo -= 1;
        Manager_Ammo();
    }

    public void Manager_Ammo()
    {
        if (Count_Ammo > 0)
        {
            GO_Target = null;
            Time_Fire = Time_Fire_Max;
        }
        else Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (!(HitRule.IsSmallTag(o.Tag) || o.Tag is Tags.Enemy_Big or Tags.Enemy_Sober_Depth)) return;
        GO_Target = o;
        Commom();
    }

    /// <summary>Takes the target (the name is the game's own): only with a clear line to it, and not a large one
    /// already beaten.</summary>
    public void Commom()
    {
        if (GO_Target is not { } target) return;
        TR_Target = target.Transform;
        if (mySC != null) mySC.Enabled = false;
        var from = Transform.Position;
        var to = TR_Target.Position;
        if (World.Physics.Linecast(from, to, out var hit) &&
            hit.Collider.GameObject.Tag is Tags.Ground or Tags.Fance)
            GO_Target = null;
        else if (target.Tag == Tags.Enemy_Big && target.GetComponent<HitPoint>() is { Count_HP: <= 0 })
            GO_Target = null;
    }
}
