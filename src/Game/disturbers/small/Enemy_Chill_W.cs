using System.Numerics;
using Brewhall.Engine.Physics;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The snowball Chill (tag "Enemy_Chill_W"): turns to the player between strokes, slides at him once at
/// the start of each action phase while it sees him, and throws snowballs while he holds beer worth taking.</summary>
public class Enemy_Chill_W : ChillDisturber
{
    public Enemy_Chill_W() => Time_SearchPlayer_Max = 2;

    protected override void OnCreate()
    {
        // The throw period shortens with the level.
        Time_Action_Limit = 6 - 0.5f * Title.Num_EnemyLevel;
        base.OnCreate();
        Speed_Forward = 4000 * StepTime;
    }

    protected override void Step()
    {
        ChangeValue();
        Search_CountThenCast();
        int ev = Phase;
        if (ev == 2)
        {
            if (Switch_Ground)
            {
                if (Time_SearchPlayer <= 0 && Switch_Dash)
                {
                    Dash();
                    Switch_Dash = false;
                }
                CountLifeSpan();
                if (Switch_Death) return;
            }
            if (Time_SearchPlayer <= 0 && ReactRule)
            {
                if (Time_Action > 0)
                {
                    Time_Action -= Time_Action_Pass;
                }
                else
                {
                    Instantiate(Stage.Effect_Enemy_Chill_01_W, Position + new Vector3(0, 3, 0), Quaternion.Identity);
                    Time_Action = Time_Action_Limit;
                }
            }
        }
        else if (ev == 1)
        {
            FaceAt(Stage.Pos_Player);
            Switch_Dash = true;
        }
    }

    protected override void ContactStay(Collision contact)
    {
        if (IsGround(contact.GameObject.Tag)) Switch_Ground = true;
    }

    protected override void ContactExit(Collision contact)
    {
        if (IsGround(contact.GameObject.Tag)) Switch_Ground = false;
    }
}
