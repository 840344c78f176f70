using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Dive's grinder, when he lands carrying a Disturber in the Over Beer Drive form: it rides on Ise03, holds him
/// where he landed and grinds everything around him in rapid ticks for two seconds, then spends the carried
/// Disturber and fades out over a second.
/// </summary>
public sealed class Ise03_BeerSkill02_BeerDive_4 : SkillObject
{
    public readonly GameObject?[] GO_Effect = new GameObject?[4];
    public readonly ParticleSystem?[] PS_Effect = new ParticleSystem?[4];
    /// <summary>The two grinding sounds, played at random.</summary>
    public readonly string?[] AC = new string?[2];
    public SphereCollider? mySC;
    public PulseHitter Attack = new(0.02f) { Time_Attack = 0 };
    public float Time_Audio;
    public bool Switch_Destroy;
    public float Count_AttackPoint;

    protected override void Created()
    {
        for (int i = 0; i < 4; i++)
        {
            GO_Effect[i] = GameObject.FindChild("Effect_" + i);
            PS_Effect[i] = GO_Effect[i]?.GetComponent<ParticleSystem>();
        }
        mySC = GetComponent<SphereCollider>();
        Switch_Destroy = false;
        Time_Audio = World.Random.Range(0.1f, 0.3f);
        if (TR_Player is { } player)
        {
            Transform.SetParent(player);
            Transform.LocalPosition = Vector3.Zero;
        }
        bool sober = Count_BD_AppliDrunk < Stage.AppliDrunk_Branch;
        if (mySC != null) mySC.Radius = sober ? 10 + 0.5f * Count_BD_AppliDrunk : 16;
        Count_AttackPoint = Drunk(0.05f, 0.5f, 0.8f);
        GO_Effect[2]?.SetActive(!sober);
    }

    protected override void Step()
    {
        float dt = World.Time.DeltaTime;
        if (RB_Player is { } body) body.Velocity = Vector3.Zero;
        if (Time_Audio > 0) Time_Audio -= dt;
        else
        {
            if (myAS != null && AC[World.Random.Range(0, 2)] is { } clip) myAS.PlayOneShot(clip);
            Time_Audio = World.Random.Range(0.1f, 0.3f);
        }
        Attack.Step(dt);
        if (Script_Player is { Num_Stage: 4 } || !Stage.Switch_SkillActive) Manager_Destroy();
    }

    public void Manager_Destroy()
    {
        if (Switch_Destroy) return;
        Script_Player?.SpendCapture();
        if (mySC != null) mySC.Enabled = false;
        foreach (var ps in PS_Effect)
            if (ps != null) ps.EmissionRate = 0;
        Destroy(GameObject, 1);
        Switch_Destroy = true;
    }

    protected override void TriggerStay(Collider other) =>
        Attack.Stay(other.GameObject, new Hit { Form = HitForm.OBD, AttackPoints = Count_AttackPoint });
}
