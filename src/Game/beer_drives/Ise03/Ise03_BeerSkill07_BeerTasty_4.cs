/*
 * Throws a tumbling body that turns into a puddle when it meets a listed tag or its two seconds
 * run out. Created finds the models and gives the push, ShowFamilies picks which models show, and
 * Step spins the body and counts down. Contact and timeout both end in Manager_Destroy.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// The remains of a Disturber Ise03 ate with Beer Tasty, thrown forward and down, tumbling: where they strike they
/// leave Beer Reverse's stunning puddle. They hit nothing themselves.
/// </summary>
public sealed class Ise03_BeerSkill07_BeerTasty_4 : SkillObject
{
    public GameObject? GO_Enemy_Sober, GO_Enemy_Vomit, GO_Enemy_Chill;
    public Rigidbody? myRigid;
    public float Time_LifeSpan;
    private bool struck;

    /// <summary>
    /// Attacks are not listed, so the remains pass through them without bursting.
    /// </summary>
    private static readonly string[] StrikeTags =
        [Tags.Ground, Tags.Fance, Tags.Obje_Lantern, Tags.Obje_Tree, .. Tags.SmallDisturbers, Tags.Enemy_Big, Tags.Enemy_Sober_Depth];

    protected override void Created()
    {
        GO_Enemy_Sober = GameObject.FindChild("Enemy_Sober");
        GO_Enemy_Vomit = GameObject.FindChild("Enemy_Vomit");
        GO_Enemy_Chill = GameObject.FindChild("Enemy_Chill");
        myRigid = GetComponent<Rigidbody>();
        Time_LifeSpan = 2;
        // Both pushes use the axes as they stand at creation, before Step's spin turns them;
        // VelocityChange ignores mass.
        myRigid?.AddForce(Transform.Forward * Drunk(3, 20, 35), ForceMode.VelocityChange);
        myRigid?.AddForce(-Transform.Up * Drunk(3, 5, 20), ForceMode.VelocityChange);
    }

    /// <summary>Shows the family models of the Disturbers he carries.</summary>
    public void ShowFamilies(PlayerBody player)
    {
        // A missing capture object counts as hidden. The models are looked up in Created, so an
        // earlier call changes nothing.
        GO_Enemy_Sober?.SetActive(player.GO_Player_Ise03_Capture_Sober is { ActiveSelf: true });
        GO_Enemy_Vomit?.SetActive(player.GO_Player_Ise03_Capture_Vomit is { ActiveSelf: true });
        GO_Enemy_Chill?.SetActive(player.GO_Player_Ise03_Capture_Chill is { ActiveSelf: true });
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        // A 0.02 s step turns it by 200 degrees.
        Transform.Rotate(new Vector3(10000 * dt, 0, 0));
        Time_LifeSpan -= dt;
        if (Time_LifeSpan <= 0) Manager_Destroy();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (Array.IndexOf(StrikeTags, other.GameObject.Tag) >= 0) Manager_Destroy();
    }

    public void Manager_Destroy()
    {
        // Several contacts, or a contact and the timer, may call this; only the first leaves a
        // puddle.
        if (struck) return;
        struck = true;
        Instantiate(PlayerRecord.BEffect_Ise03_06_4_2, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }
}
