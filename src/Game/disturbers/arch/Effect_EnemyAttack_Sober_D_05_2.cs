using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.Disturbers.Arch;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>A launcher's shot: it flies on through whatever it meets, draining and shoving the player along its
/// course, and knocking small Disturbers aside. In slow time it leaves at a quarter of the speed.</summary>
public sealed class Effect_EnemyAttack_Sober_D_05_2 : ArchBlast
{
    private static readonly ReactionValues Values = new(25, 0.2f, 2, 5);

    public Rigidbody? myRigid;

    protected override float Life => 5;
    protected override float VolumeScale => 1f / 5;

    protected override void OnCreate()
    {
        base.OnCreate();
        myRigid = GetComponent<Rigidbody>();
        float speed = Stage.Time_Ise01_Skill06_OBD > 0 ? 20 : 80;
        myRigid?.AddForce((myTR ?? Transform).Forward * speed, ForceMode.VelocityChange);
    }

    protected override void OnPlayer(PlayerBody player, Rigidbody body)
    {
        player.Damage_BeerDrain_Big();
        if (AttackReaction.Choose(Stage, Title, Values, out Power) == ReactionCase.Drunk)
            body.Velocity = System.Numerics.Vector3.Zero;
        body.AddForce((myTR ?? Transform).Forward * Power, ForceMode.VelocityChange);
    }

    protected override void OnSmall(Rigidbody body) => Push(body, 10, 20);
}
