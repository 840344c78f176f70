using System.Numerics;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The plain Chill (tag "Enemy_Chill"): shoots off along its heading at the start of each action phase,
/// bounces off fences in a new direction and leaves a patch of ice where it touches the ground every second.</summary>
public class Enemy_Chill : ChillDisturber
{
    /// <summary>The last point where it touched the ground: where the next ice patch goes.</summary>
    public Vector3 Pos_Collision;

    public Enemy_Chill() => Time_Action_Limit = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        Heading(RandomInt(0, 360));
        Speed_Forward = 4500 * StepTime;
    }

    protected override void Step()
    {
        ChangeValue();
        int ev = Phase;
        if (ev == 2 && Switch_Ground)
        {
            if (Switch_Dash)
            {
                Dash();
                Switch_Dash = false;
            }
            CountLifeSpan();
            if (Switch_Death) return;
            if (Time_Action > 0)
            {
                Time_Action -= Time_Action_Pass;
            }
            else
            {
                Instantiate(Stage.Effect_Enemy_Chill_01, Pos_Collision, Quaternion.Identity);
                Time_Action = Time_Action_Limit;
            }
        }
        else if (ev == 1)
        {
            Level_Self();
            Switch_Dash = true;
        }
    }

    protected override void ContactStay(Collision contact)
    {
        if (!IsGround(contact.GameObject.Tag)) return;
        var points = contact.Contacts;
        if (points.Count > 0) Pos_Collision = points[points.Count - 1].Point;
        Switch_Ground = true;
    }

    protected override void ContactEnter(Collision contact)
    {
        if (contact.GameObject.CompareTag(Tags.Fance)) Turn(RandomInt(90, 270));
        base.ContactEnter(contact);
    }
}
