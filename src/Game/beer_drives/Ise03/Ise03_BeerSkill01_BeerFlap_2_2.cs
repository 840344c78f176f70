using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using System.Numerics;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// The hit volume of Beer Flap's flight: a child of the flight controller's flight effect, so it strikes only while
/// he flies, in pulses, sized by the drunkenness of the press.
/// </summary>
public sealed class Ise03_BeerSkill01_BeerFlap_2_2 : SkillObject
{
    public GameObject? GO_Parent;
    public Ise03_BeerSkill01_BeerFlap_2? Script_Parent;
    public float Scales;
    public PulseHitter Attack;

    protected override void Created()
    {
        Script_Parent = GameObject.GetComponentInParent<Ise03_BeerSkill01_BeerFlap_2>();
        GO_Parent = Script_Parent?.GameObject;
        float d = Script_Parent?.Count_BD_AppliDrunk ?? Count_BD_AppliDrunk;
        Attack = new PulseHitter(Drunk(Stage, d, -0.003f, 0.05f, 0.03f)) { Time_Attack = 0 };
        Scales = Drunk(Stage, d, 0.4f, 1, 1.8f);
        Transform.LocalScale = new Vector3(Scales, 1, Scales);
    }

    protected override void Step() => Attack.Step(World.Time.DeltaTime);

    protected override void TriggerStay(Collider other) =>
        Attack.Stay(other.GameObject, new Hit { AttackPoints = 0.3f });
}
