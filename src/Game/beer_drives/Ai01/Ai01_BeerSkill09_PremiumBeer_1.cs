using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// The beer aura of an Over Beer Drive Premium Beer: it rides on Ai01 for ten seconds of action phase or until the
/// gauge is full; meanwhile her launches are stronger and sliding makes her drunker, and small Disturbers that come
/// near are thrown away from her. With "Disaster head" a braked flight of a second turns it into a comet burst that
/// kills what it touches and blasts the ground where it lands.
/// </summary>
public sealed class Ai01_BeerSkill09_PremiumBeer_1 : SkillObject
{
    public GameObject? GO_Player_Ai01, GO_Target;
    public readonly GameObject?[] GO_Effect = new GameObject?[3];
    public Transform? TR_Effect2, TR_Target;
    public Rigidbody? RB_Target;
    public SphereCollider? mySC;
    public Animator? Anime_Player;
    public float Time_Lifespan;
    public float mySC_Default = 3;
    public float Time_Fly;
    public float Time_Fly_Max = 1;
    public float Count_AttackPoint;
    public float Inhale1 = 30;
    public float Scales = 50;

    private bool disasterHead, gone;

    private bool CometShown => GO_Effect[2] is { ActiveSelf: true };

    protected override void Created()
    {
        for (int i = 0; i < GO_Effect.Length; i++) GO_Effect[i] = GameObject.FindChild("Effect_" + i);
        TR_Effect2 = GO_Effect[2]?.Transform;
        GO_Effect[2]?.SetActive(false);
        mySC = GetComponent<SphereCollider>();
        // It rides on her by following her each step rather than as her child: a trigger under her body would join
        // her own collider and hear her touches.
        Transform.Position = Stage.Pos_Player;
        if (Script_Manager is { } m) m.Switch_Ai01_Skill09_OBD = true;
        Time_Lifespan = 10;
        Time_Fly = Time_Fly_Max;
        disasterHead = Title.Switch_Ev03_SPOP_Ai01[2] == 1;
        if (!disasterHead) return;
        GO_Player_Ai01 = World.Find("Chara_Ai01_Game") ?? GO_Player?.FindChild(Player.PlayerParts.ModelName(Characters.Ai01));
        Anime_Player = GO_Player_Ai01?.GetComponent<Animator>();
        Anime_Player?.SetBool("is_OBD_09", true);
    }

    protected override void Step()
    {
        var s = Stage;
        Transform.Position = s.Pos_Player;
        bool braking = !s.Switch_Ground_Player && s.Switch_Button_Brake;
        if (disasterHead) Comet(s, braking);
        if (Time_Lifespan > 0)
        {
            if (s.EventSwitch == StagePhase.ActionPhase && !(disasterHead && braking)) Time_Lifespan -= World.Time.DeltaTime;
        }
        else Manager_Destroy();
        if (Script_Manager is { } m && s.Count_OBD >= m.Count_OBD_Max) Manager_Destroy();
    }

    /// <summary>A braked flight of a second below speed 70 shows the comet burst, sized by the speed.</summary>
    private void Comet(StageRecord s, bool braking)
    {
        if (!braking)
        {
            Manager_CollderSize_Default();
            return;
        }
        if (Time_Fly > 0) Time_Fly -= World.Time.DeltaTime;
        float speed = s.Speed_Player;
        if (s.Switch_SkillActive) Manager_CollderSize_Default();
        else if (speed < 70 && Time_Fly <= 0)
        {
            GO_Effect[2]?.SetActive(true);
            float radius = speed / 10;
            if (mySC != null) mySC.Radius = radius;
            if (TR_Effect2 != null) TR_Effect2.LocalScale = new Vector3(radius);
        }
        else if (speed <= 30 || Time_Fly > 0) Manager_CollderSize_Default();
    }

    public void Manager_CollderSize_Default()
    {
        if (mySC != null) mySC.Radius = mySC_Default;
        GO_Effect[2]?.SetActive(false);
    }

    public void Manager_Destroy()
    {
        if (gone) return;
        gone = true;
        Instantiate(PlayerRecord.BEffect_Ai01_09_2, Transform.Position, Quaternion.Identity);
        if (Script_Manager is { } m) m.Switch_Ai01_Skill09_OBD = false;
        if (disasterHead) Anime_Player?.SetBool("is_OBD_09", false);
        Destroy(GameObject);
    }

    public void Manager_Attack()
    {
        TR_Target = GO_Target?.Transform;
        RB_Target = GO_Target?.GetComponent<Rigidbody>();
        if (RB_Target == null) return;
        RB_Target.Velocity = Vector3.Zero;
        RB_Target.AddExplosionForce(Inhale1, Transform.Position, Scales, 0.5f, ForceMode.VelocityChange);
    }

    protected override void TriggerEnter(Collider other)
    {
        var touched = other.GameObject;
        string tag = touched.Tag;
        bool comet = CometShown;
        if (tag == Tags.Ground && comet)
        {
            var (min, max) = other.Bounds;
            Instantiate(PlayerRecord.BEffect_Ai01_03_4, Vector3.Clamp(Transform.Position, min, max), Quaternion.Identity);
            Time_Fly = Time_Fly_Max;
        }
        if (HitRule.IsSmallTag(tag) && !comet)
        {
            GO_Target = touched;
            Manager_Attack();
            return;
        }
        var s = Stage;
        Count_AttackPoint = s.Switch_DrunkActive ? 3 : s.Count_BeerDrunkerd * 0.2f + 2;
        if (comet)
            HitRule.Apply(touched, new Hit
            {
                Form = HitForm.Strong,
                AttackPoints = Count_AttackPoint,
                LargeHitEffect = s.Effect_EnemySlash,
            });
    }
}
