using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// A beam of Beer Vision's eyes: it swells, then shoots off thinning and lengthening, and blasts what it passes,
/// barriers or not, without feeding the gauge. A hit does not stop it.
/// </summary>
public sealed class Ise03_BeerSkill08_BeerVision_2_2 : SkillObject
{
    public Rigidbody? myRigid;
    public float Time_Attack;
    /// <summary>The beam's own step: 0 swelling, 1 waiting, 2 flying.</summary>
    public int Num_Stage;

    protected override float VolumeShare => 1 / 3f;

    protected override void Created()
    {
        myRigid = GetComponent<Rigidbody>();
        Num_Stage = 0;
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        switch (Num_Stage)
        {
            case 0:
                Transform.LocalScale = new Vector3(3);
                Time_Attack = 0.1f;
                Num_Stage = 1;
                break;
            case 1:
                if (Time_Attack > 0)
                {
                    Time_Attack -= dt;
                    break;
                }
                Transform.LocalScale = new Vector3(2);
                myRigid?.AddForce(Transform.Forward * 200, ForceMode.VelocityChange);
                Num_Stage = 2;
                break;
            default:
                var scale = Transform.LocalScale;
                if (scale.X > 0.5f)
                    Transform.LocalScale = new Vector3(scale.X - 5 * dt, scale.Y - 5 * dt, scale.Z + 200 * dt);
                else Destroy(GameObject);
                break;
        }
    }

    protected override void TriggerEnter(Collider other) =>
        HitRule.Apply(other.GameObject, new Hit { Form = HitForm.OBD, AttackPoints = 0.3f });
}
