using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The beer-hunting Sober (tag "Enemy_Sober_B"): wanders in timed dashes, aimed at the player while it
/// sees him, and heads for any bottle that comes into its sensing volume to eat it.</summary>
public class Enemy_Sober_B : SoberDisturber
{
    public GameObject? GO_ExAttack;
    public float Speed_Forward;
    /// <summary>A bottle is in its sensing volume and it is heading for it.</summary>
    public bool Switch_DiscoveryBeer;
    public GameObject? GO_Beer;
    public Transform? TR_Beer;
    /// <summary>Countdown to the next dash and its start value, drawn once at creation.</summary>
    public float Time_Turn, Time_Turn_Max;
    public Vector3 Pos_Look;
    /// <summary>Below this enemy level a bottle eaten is carried off, and the Disturber with it.</summary>
    public int EnemyLevelBranch = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        GO_ExAttack = GameObject.FindChild("Enemy_ExAttack");
        GO_ExAttack?.SetActive(false);
        Heading(RandomInt(0, 360));
        Switch_DiscoveryBeer = false;
        Speed_Forward = (3 * Level + 35) * StepTime;
        Time_Turn = Time_Turn_Max = RandomFloat(1.5f, 3f);
    }

    /// <summary>The frame's part, then the dash timer, which stands while a bottle is hunted.</summary>
    protected override void ChangeValue()
    {
        base.ChangeValue();
        if (Switch_DiscoveryBeer) return;
        int ev = Phase;
        if (ev == 2)
        {
            if (Time_Turn > 0) Time_Turn -= StepTime;
            else Time_Turn = Time_Turn_Max;
        }
        else if (ev == 1)
        {
            Time_Turn = Time_Turn_Max;
        }
    }

    protected override void Step()
    {
        ChangeValue();
        Manager_SearchPlayer();
        LifeSpan_SoberTurns();
        if (Switch_Death) return;
        var tr = myTR ?? Transform;
        int ev = Phase;
        if (Switch_DiscoveryBeer)
        {
            if (Exists(GO_Beer) && TR_Beer != null)
            {
                FaceAt(TR_Beer.Position);
            }
            else
            {
                Switch_DiscoveryBeer = false;
                GO_Beer = null;
                Level_Self();
            }
        }
        else if (ev == 2 && Time_Turn <= 0)
        {
            if (Time_SearchPlayer <= 0 && ReactRule)
            {
                var target = Time_CameraIn > 0 ? Stage.Pos_Player : Stage.Pos_SubTarget;
                target.X += RandomInt(-10, 10);
                target.Z += RandomInt(-10, 10);
                Pos_Look = target;
                FaceAt(target);
            }
            else if (Time_SearchPlayer > 0)
            {
                Heading(RandomInt(0, 359));
            }
            Stop();
            // The dash goes by the Disturber's own level, as its steady push does.
            Push(tr.Forward * (3 * Level + 20), ForceMode.VelocityChange);
        }
        else if (ev == 1 && Time_SearchPlayer <= 0)
        {
            FaceAt(Stage.Pos_Player);
        }

        if (ev == 2) Push(tr.Forward * Speed_Forward, ForceMode.Impulse);
        else StopHorizontal();
    }

    protected override void TriggerEnter(Collider other)
    {
        base.TriggerEnter(other);
        var o = other.GameObject;
        if (o.CompareTag(Tags.Item_Beer) && !Switch_DiscoveryBeer)
        {
            GO_Beer = o;
            TR_Beer = o.Transform;
            Switch_DiscoveryBeer = true;
        }
    }

    protected override void TriggerExit(Collider other)
    {
        base.TriggerExit(other);
        if (other.GameObject.CompareTag(Tags.Item_Beer)) Switch_DiscoveryBeer = false;
    }

    protected override void ContactEnter(Collision contact)
    {
        var tr = myTR ?? Transform;
        string tag = contact.GameObject.Tag;
        if (IsSoberTag(tag) && Phase == 2)
        {
            Stop();
            if (myRigid != null) myRigid.MovePosition(tr.Position - tr.Forward * (StepTime * 50));
            Push(tr.Right * RandomInt(-10, 10), ForceMode.VelocityChange);
            Turn(RandomInt(0, 360));
        }
        if (tag == Tags.Fance) Turn(RandomInt(90, 270));

        // A bottle rests on a solid part of its own; the item is the body that part belongs to.
        var item = contact.Rigidbody?.GameObject ?? contact.GameObject;
        if (item.CompareTag(Tags.Item_Beer))
        {
            if (Level < EnemyLevelBranch) Death_BeerSteal2();
            GO_Beer = null;
            Switch_DiscoveryBeer = false;
            // Eaten, it lies in the field no more: counted off, so that the beer pops do not stall at their cap.
            Stage.Count_Item_Beer--;
            TakeItem(item);
        }
        else if (item.CompareTag(Tags.Item_Beer_F))
        {
            Stage.Count_Item_Beer_F--;
            TakeItem(item);
        }
        base.ContactEnter(contact);
    }

    /// <summary>Untagged as it goes, so that a pop zone or the field volume cannot count it off a second time.</summary>
    private void TakeItem(GameObject item)
    {
        item.Tag = "Untagged";
        Destroy(item);
    }

    /// <summary>Takes a field beer and flies off with it: no penalty test and no reward.</summary>
    public void Death_BeerSteal2()
    {
        if (Switch_Death) return;
        Instantiate(Stage.Effect_EnemyBeerSteal_Sober, Position, Quaternion.Identity);
        Death_Common();
    }
}
