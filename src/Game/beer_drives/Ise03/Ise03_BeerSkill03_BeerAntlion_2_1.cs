using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Antlion's inhaling ball, its Over Beer Drive form: its suction field pulls small Disturbers and beer in and
/// its mouth swallows them, until its swallow count or its life runs out. Made while Ise03 carries a Disturber, it
/// spends that one, rides along with him and swallows more.
/// </summary>
public sealed class Ise03_BeerSkill03_BeerAntlion_2_1 : SkillObject
{
    public GameObject? GO_Effect, GO_Effect_EnemyCatch;
    public AudioSource? AS_Effect, AS_Effect_OBD;
    public SphereCollider? SC_Suction;
    public bool Switch_PlayerTracking;
    public float Time_LifeSpan;
    public float Count_EnemyInhale;

    protected override void Created()
    {
        var s = Stage;
        GO_Effect = GameObject.FindChild("Effect");
        GO_Effect_EnemyCatch = GameObject.FindChild("Effect_EnemyCatch");
        AS_Effect = GO_Effect?.GetComponent<AudioSource>();
        AS_Effect_OBD = GO_Effect_EnemyCatch?.GetComponent<AudioSource>();
        if (AS_Effect != null) AS_Effect.Volume = Title.Count_Volume_SE;
        if (AS_Effect_OBD != null) AS_Effect_OBD.Volume = Title.Count_Volume_SE;
        Time_LifeSpan = Drunk(0, 5, 7);
        if (s.Count_Ise03_Capture != 0)
        {
            Count_EnemyInhale = Drunk(2, 30, 40);
            if (Script_Player?.SpendCapture() == true)
                Instantiate(s.Effect_EnemyDestroy, Transform.Position, Quaternion.Identity);
            Switch_PlayerTracking = true;
            GO_Effect?.SetActive(false);
        }
        else
        {
            Count_EnemyInhale = Drunk(2, 20, 30);
            Switch_PlayerTracking = false;
            GO_Effect_EnemyCatch?.SetActive(false);
        }
    }

    protected override void Step()
    {
        if (Switch_PlayerTracking) Transform.Position = Stage.Pos_Player;
        if (Time_LifeSpan > 0) Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0 || Count_EnemyInhale <= 0) Destroy(GameObject);
    }
}
