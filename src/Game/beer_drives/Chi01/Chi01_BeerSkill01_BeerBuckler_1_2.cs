/*
 * Sorts whatever enters the shield's trigger by tag and answers once per entry; nothing here runs
 * per frame. Attack objects, lanterns and trees are dealt with in any stage phase, while enemies
 * pass on to HitSmall or HitLarge only during ActionPhase. Those two methods read Killer at the
 * moment of contact to choose between knocking back and wounding. Manager_OBD depends on a flag on
 * the shared stage record, which Chi01_BeerSkill01_BeerBuckler_2 raises every step and clears when
 * its time runs out.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// BeerBuckler's shield body: it swallows Disturbers' attack objects, breaks lanterns and trees, and while she
/// slides knocks Disturbers away, spending their barriers. Only the killing shield kills, and it wears large
/// targets down. Inside the Over Beer Drive window every block and every enemy touched pays a beer piece.
/// </summary>
public sealed class Chi01_BeerSkill01_BeerBuckler_1_2 : GameComponent
{
    public Transform? myTR;
    public bool Killer;

    protected override void OnCreate() => myTR = Transform;

    public void Manager_OBD()
    {
        if (Stage.Switch_Chi01_Skill01_OBD) Chi01Skill.Piece(World);
    }

    protected override void TriggerEnter(Collider other)
    {
        var go = other.GameObject;
        var stage = Stage;
        string tag = go.Tag;
        if (tag == Tags.EnemyAttack)
        {
            Instantiate(stage.Effect_EnemyDamage, go.Transform.Position, Quaternion.Identity);
            Manager_OBD();
            Destroy(go);
            return;
        }
        if (tag is Tags.Obje_Lantern or Tags.Obje_Tree)
        {
            HitRule.Apply(go, new Hit { LargeTargets = false });
            return;
        }
        if (stage.EventSwitch != StagePhase.ActionPhase) return;
        if (HitRule.IsSmallTag(tag)) HitSmall(go, stage);
        else if (tag is Tags.Enemy_Big or Tags.Enemy_Sober_Depth) HitLarge(go, stage);
    }

    private void HitSmall(GameObject go, StageRecord stage)
    {
        var d = go.GetComponent<SmallDisturber>();
        if (d == null) return;
        if (go.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            // Clearing the velocity first keeps the enemy's own motion from adding to the throw.
            // The push grows with her speed: a Speed_Player of 20 gives 70.
            body.AddExplosionForce(stage.Speed_Player + 50, stage.Pos_Player, 30, 0.5f, ForceMode.VelocityChange);
        }
        Instantiate(stage.Effect_EnemyDamage, go.Transform.Position, Quaternion.Identity);
        Manager_OBD();
        // A contact that spends a barrier never kills. With Count_Barrier at 1, the first contact
        // lowers it to 0 and only the next can reach Death.
        if (d.Count_Barrier != 0)
        {
            d.Count_Barrier--;
            d.Manager_Barrier();
        }
        else if (Killer)
        {
            if (stage.Switch_Chi01_Skill01_OBD) d.Switch_OBDDestroy = true;
            d.Death(DeathWay.Blast);
        }
    }

    private void HitLarge(GameObject go, StageRecord stage)
    {
        // Paid before any component is looked up, so a target without a Rigidbody or HitPoint
        // still counts.
        Manager_OBD();
        var body = go.GetComponent<Rigidbody>();
        var at = go.Transform.Position;
        if (Killer)
        {
            body?.AddForce(go.Transform.Up * 10, ForceMode.VelocityChange);
            // Centred on the shield, not on the player as in the other pushes, and added to the
            // target's existing velocity.
            body?.AddExplosionForce(10, (myTR ?? Transform).Position, 20, 0.5f, ForceMode.VelocityChange);
            Instantiate(stage.Effect_EnemyDamage, at, Quaternion.Identity);
            if (go.Tag == Tags.Enemy_Sober_Depth)
            {
                // This enemy's hit points live on the stage record, so no HitPoint is sought.
                stage.Count_SoberDepthHP -= 0.1f;
                return;
            }
            if (go.GetComponent<HitPoint>() is not { } hp) return;
            hp.Count_HP -= 0.1f;
            // Tested after the subtraction: 0.05 left becomes -0.05 and counts as felled.
            if (hp.Count_HP <= 0 && stage.Switch_Chi01_Skill01_OBD) hp.Count_GetOBD = 0;
            return;
        }
        Instantiate(stage.Effect_EnemyDamage, at, Quaternion.Identity);
        if (body == null) return;
        body.Velocity = Vector3.Zero;
        body.AddForce(go.Transform.Up * 10, ForceMode.VelocityChange);
        body.AddExplosionForce(stage.Speed_Player + 50, stage.Pos_Player, 30, 0.5f, ForceMode.VelocityChange);
    }
}
