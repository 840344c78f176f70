using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Strife's shot and the trail it leaves along his aim: it kills the small Disturbers it touches through their
/// barriers, hurts large ones, and flings him (unless he brakes) or a move object with a body along itself. It lasts
/// for 3 s of sliding. The trail's look shoots out from his hands over its first moments.
/// </summary>
public sealed class Ise01_BeerSkill03_BeerShot : SkillObject
{
    public float Time_LifeSpan = 3;
    public float Count_AttackPoint;
    public float Power = 30;
    /// <summary>The trail's look, grown out to its full length.</summary>
    public Transform? TR_Trail;
    public float Time_Shoot;

    private const float ShootSeconds = 0.25f;

    protected override void Created()
    {
        Transform.LocalScale = new Vector3(Drunk(0.1f, 1, 1.7f));
        Count_AttackPoint = Drunk(0.3f, 2, 4);
        TR_Trail = GameObject.FindChild("Trail")?.Transform;
        if (TR_Trail != null) TR_Trail.LocalScale = new Vector3(1, 1, 0.01f);
    }

    protected override void Step()
    {
        if (TR_Trail != null && Time_Shoot < ShootSeconds)
        {
            Time_Shoot += World.Time.DeltaTime;
            TR_Trail.LocalScale = new Vector3(1, 1, MathF.Min(1, Time_Shoot / ShootSeconds));
        }
        if (Stage.EventSwitch != 2) return;
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = Touched(other);
        if (o.CompareTag(Tags.Player))
        {
            if (!Stage.Switch_Button_Brake)
                RB_Player?.AddForce(Transform.Forward * (Power + Count_BD_AppliDrunk), ForceMode.VelocityChange);
            return;
        }
        if (o.CompareTag(Tags.BeerSkillObject))
        {
            o.GetComponent<Rigidbody>()?.AddForce(Transform.Forward * 30, ForceMode.VelocityChange);
            return;
        }
        HitRule.Apply(o, new Hit { Form = HitForm.Strong, AttackPoints = Count_AttackPoint });
    }
}
