using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Pain's aura on Ise03, while he has stacks of pain. During a raider jump with a Disturber aboard it opens a
/// hit volume around him, wider with each stack and harder the drunker he is now. In the Over Beer Drive form it
/// lasts until the gauge is full again or the stacks are gone; then every Beer Pain slot is reset, the stacks go,
/// and his vitality becomes the most stacks he had meanwhile.
/// </summary>
public sealed class Ise03_BeerSkill05_BeerPain_1 : SkillObject
{
    public GameObject? GO_Effect, GO_Effect_OBD, GO_Raider, GO_Raider_OBD;
    public SphereCollider? SC_Raider, SC_Raider_OBD;
    public Ise03_BeerSkill05_BeerPain_2? Script_Raider, Script_Raider_OBD;
    /// <summary>Its start sounds: 0 normal, 1 Over Beer Drive.</summary>
    public readonly string?[] myAC_Active = new string?[2];
    /// <summary>The raider volume's sounds: 0 normal, 1 Over Beer Drive.</summary>
    public readonly string?[] myAC_Raider = new string?[2];
    public int Count_MaxPainLevel;
    public bool PlaySE;

    protected override void Created()
    {
        GO_Effect = GameObject.FindChild("Effect");
        GO_Effect_OBD = GameObject.FindChild("Effect_OBD");
        GO_Raider = GameObject.FindChild("Raider");
        GO_Raider_OBD = GameObject.FindChild("Raider_OBD");
        SC_Raider = GO_Raider?.GetComponent<SphereCollider>();
        SC_Raider_OBD = GO_Raider_OBD?.GetComponent<SphereCollider>();
        Script_Raider = GO_Raider?.GetComponent<Ise03_BeerSkill05_BeerPain_2>();
        Script_Raider_OBD = GO_Raider_OBD?.GetComponent<Ise03_BeerSkill05_BeerPain_2>();
        if (TR_Player is { } player)
        {
            Transform.SetParent(player);
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalEulerAngles = Vector3.Zero;
        }
        PlaySE = true;
        GO_Raider?.SetActive(false);
        GO_Raider_OBD?.SetActive(false);
        Count_MaxPainLevel = Stage.Count_Ise03_Skill05_Active;
        Play(myAC_Active[Switch_OBD_Active ? 1 : 0]);
        (Switch_OBD_Active ? GO_Effect : GO_Effect_OBD)?.SetActive(false);
    }

    private void Play(string? clip)
    {
        if (myAS != null && clip != null) myAS.PlayOneShot(clip);
    }

    protected override void Step()
    {
        var s = Stage;
        var m = Script_Manager;
        bool obd = m is { Switch_Ise03_Skill05_OBD: true };
        int stacks = s.Count_Ise03_Skill05_Active;
        float g = s.Count_BeerDrunkerd;
        if (g < s.AppliDrunk_Branch)
        {
            if (!obd) SetAttack(Script_Raider, 0.3f * g + 3);
            else SetAttack(Script_Raider_OBD, 0.4f * g + 4);
        }
        else if (obd) SetAttack(Script_Raider_OBD, 7);
        else SetAttack(Script_Raider, 4.5f);

        bool raider = s.Switch_Ise03_RaiderJump, carrying = s.Count_Ise03_Capture != 0;
        if (obd)
        {
            Reach(SC_Raider_OBD, stacks + 1);
            if (m!.Count_OBD_Max <= s.Count_OBD || stacks <= 0)
            {
                Destroy_OBD();
                return;
            }
            GO_Effect?.SetActive(false);
            GO_Effect_OBD?.SetActive(!raider);
            GO_Raider_OBD?.SetActive(raider && carrying);
            if (!raider) PlaySE = true;
            else if (carrying) RaiderSound(1);
            GO_Raider?.SetActive(false);
        }
        else
        {
            Reach(SC_Raider, stacks + 2);
            if (stacks <= 0)
            {
                Destroy(GameObject);
                return;
            }
            GO_Effect?.SetActive(!raider);
            GO_Raider?.SetActive(raider && carrying);
            if (!raider) PlaySE = true;
            else if (carrying) RaiderSound(0);
            GO_Effect_OBD?.SetActive(false);
            GO_Raider_OBD?.SetActive(false);
        }
        Count_MaxPainLevel = Math.Max(Count_MaxPainLevel, stacks);
    }

    /// <summary>A raider volume's reach, and its shell shown at that size.</summary>
    private static void Reach(SphereCollider? volume, float radius)
    {
        if (volume == null) return;
        volume.Radius = radius;
        if (volume.GameObject.FindChild("Shell") is { } shell) shell.Transform.LocalScale = new Vector3(2 * radius);
    }

    private static void SetAttack(Ise03_BeerSkill05_BeerPain_2? volume, float points)
    {
        if (volume != null) volume.Count_AttackPoint = points;
    }

    /// <summary>The raider volume's sound, once per raider jump.</summary>
    private void RaiderSound(int form)
    {
        if (!PlaySE) return;
        PlaySE = false;
        Play(myAC_Raider[form]);
    }

    /// <summary>The end of the Over Beer Drive form.</summary>
    public void Destroy_OBD()
    {
        var s = Stage;
        var t = Title;
        for (int slot = 1; slot <= 3; slot++)
        {
            if (t.GetSlot(Characters.Ise03, slot) != 5) continue;
            if (s.EventSwitch == 2) s.Count_SkillCooling[slot] = 0;
            else if (s.EventSwitch == 1) s.Count_SkillCooling[slot] = s.Count_SkillCooling_Max[slot];
        }
        if (!(Script_Manager is { Switch_LifeDecrease: true } || t.Switch_Debug_LifeDecrease))
            s.Count_Life = Count_MaxPainLevel;
        s.Count_Ise03_Skill05_Active = 0;
        if (Script_Manager is { } m) m.Switch_Ise03_Skill05_OBD = false;
        Destroy(GameObject);
    }
}
