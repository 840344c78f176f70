using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// The Over Beer Drive Beer Fusion beam: from where she stands along the camera's view, turning with it, it pulls
/// beer items and small Disturbers toward her; a small Disturber that touches it becomes a beer and one to three
/// pieces beside her (a kill that feeds no gauge), and large ones inside are ground down and pushed along it. It
/// ends with the move, or at once when the stroke begins.
/// </summary>
public sealed class Ai01_BeerSkill07_BeerFusion_3 : SkillObject
{
    public GameObject? GO_FZ, GO_IZ;
    public Transform? TR_FZ, TR_IZ;
    public float Count_AttackPoint;
    public float Time_Attack;
    public float Time_Attack_Max;
    public float Inhale1 = -30;
    public float Scales = 100;

    private static readonly string[] PulledTags = [Tags.Item_Beer, Tags.Item_Beer_F, .. Tags.SmallDisturbers];

    protected override void Created()
    {
        GO_FZ = GameObject.FindChild("FZ");
        GO_IZ = GameObject.FindChild("IZ");
        TR_FZ = GO_FZ?.Transform;
        TR_IZ = GO_IZ?.Transform;
        Count_AttackPoint = Drunk(0.05f, 0.2f, 0.3f);
        Time_Attack_Max = Drunk(-0.02f, 0.2f, 0.1f);
        Time_Attack = Time_Attack_Max;
    }

    protected override void Step()
    {
        Manager_Move();
        Act_FZ();
        Act_IZ();
    }

    public void Manager_Move()
    {
        var s = Stage;
        Transform.EulerAngles = s.Angle_Camera;
        Transform.Position = s.Pos_Player;
        if (Time_Attack > 0) Time_Attack -= World.Time.DeltaTime;
        else Time_Attack = Time_Attack_Max;
        if (!s.Switch_SkillActive || s.EventSwitch == StagePhase.ActionPhase) Destroy(GameObject);
    }

    public void Act_FZ()
    {
        if (TR_FZ != null) TR_FZ.LocalScale = new Vector3(World.Random.Range(3f, 8f));
    }

    public void Act_IZ()
    {
        float r = World.Random.Range(15f, 18f);
        if (TR_IZ != null) TR_IZ.LocalScale = new Vector3(r, 50, r);
    }

    protected override void TriggerStay(Collider other)
    {
        var touched = other.GameObject;
        if (Array.IndexOf(PulledTags, touched.Tag) >= 0)
        {
            other.AttachedRigidbody?.AddExplosionForce(Inhale1, Transform.Position, Scales, 0.5f, ForceMode.VelocityChange);
            return;
        }
        if (Time_Attack > 0) return;
        var hit = HitRule.Apply(touched, new Hit
        {
            Form = HitForm.OBD,
            AttackPoints = Count_AttackPoint,
            Props = false,
            SmallTags = static _ => false,
        });
        if (hit is HitTarget.Large or HitTarget.Arch)
            other.AttachedRigidbody?.AddForce(Transform.Forward * 5, ForceMode.VelocityChange);
    }

    protected override void ContactEnter(Collision contact)
    {
        var touched = contact.GameObject;
        if (HitRule.IsSmallTag(touched.Tag) && touched.GetComponent<SmallDisturber>() is { Switch_Death: false })
            PopItem();
        HitRule.Apply(touched, new Hit { Form = HitForm.OBD, Death = DeathWay.BSkill_Ai01_07, LargeTargets = false });
    }

    /// <summary>One to three pieces and a beer beside her, however many already lie in the field.</summary>
    public void PopItem()
    {
        var r = World.Random;
        var s = Stage;
        int n = r.Range(1, 4);
        for (int i = 0; i < n; i++)
        {
            var at = Transform.Position + new Vector3(r.Range(-1, 2), r.Range(0, 2), r.Range(-1, 2));
            Instantiate(s.Item_Beer_F, at, Quaternion.Identity);
            s.Count_Item_Beer_F++;
        }
        Instantiate(s.Item_Beer, Transform.Position, Quaternion.Identity);
        s.Count_Item_Beer++;
    }
}
