using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// The Over Beer Drive Beer Fist's lock-on: it looks ahead of the dashing Chi01 for a large enemy or the arch
/// enemy, then holds it still and keeps her facing it until the move ends, the target falls, or ground or a fence
/// comes between them. Its capsule finds the first target, its sphere the later ones.
/// </summary>
public sealed class Chi01_BeerSkill02_BeerFist_4_1 : SkillObject
{
    public CapsuleCollider? myCC;
    public SphereCollider? mySC;
    public GameObject? GO_Target;
    public bool Switch_FirstAttack;

    protected override void Created()
    {
        myCC = GetComponent<CapsuleCollider>();
        mySC = GetComponent<SphereCollider>();
        if (myCC != null) myCC.Enabled = false;
        if (mySC != null) mySC.Enabled = false;
        Switch_FirstAttack = false;
    }

    protected override void Step()
    {
        var stage = Stage;
        var player = Script_Player;
        if (GO_Target is { Exists: true } target)
        {
            if (target.GetComponent<Rigidbody>() is { } held) held.Velocity = default;
            player?.Transform.LookAt(target.Transform.Position);
            Transform.Position = target.Transform.Position;
            if (Lost(target)) GO_Target = null;
        }
        else
        {
            GO_Target = null;
            if (player != null) player.Transform.EulerAngles = stage.Angle_Camera;
            if (Switch_FirstAttack)
            {
                if (mySC != null) mySC.Enabled = true;
            }
            else if (player != null && player.Num_Stage > 4)
            {
                if (myCC != null) myCC.Enabled = true;
                Transform.EulerAngles = stage.Angle_Player;
            }
            Transform.Position = stage.Pos_Player;
        }
        if (!stage.Switch_SkillActive) Destroy(GameObject);
    }

    /// <summary>Ground or a fence between her and the target, or a large enemy with no hit points left.</summary>
    private bool Lost(GameObject target)
    {
        if (target.Tag == Tags.Enemy_Big && target.GetComponent<HitPoint>() is { Count_HP: <= 0 }) return true;
        return World.Physics.Linecast(Stage.Pos_Player, target.Transform.Position, out var hit)
               && hit.GameObject.Tag is Tags.Ground or Tags.Fance;
    }

    protected override void TriggerEnter(Collider other)
    {
        var go = other.GameObject;
        if (go.Tag is not (Tags.Enemy_Sober_Depth or Tags.Enemy_Big) || GO_Target is { Exists: true }) return;
        if (Lost(go)) return;
        GO_Target = go;
        if (!Switch_FirstAttack)
        {
            if (myCC != null) myCC.Enabled = false;
            Switch_FirstAttack = true;
        }
        else if (mySC != null) mySC.Enabled = false;
        if (RB_Player is { } body) body.Velocity /= 3;
    }
}
