/*
 * Opens, spins and hides the claw objects of a rig parented to the player. Num_Stage is the latch
 * between them: at 0 the next attack step opens claws or throws slashes and sets it to 1, and at 1
 * the following steps just rotate what is out. Step calls Attack while a skill is active and the
 * player's own stage is past 1. When the skill ends, Step hides the claws and puts the latch back
 * to 0, without which the next attack would open nothing. Manager_OBD keeps to the same latch for
 * the Over Beer Drive claw.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Beer Drunker's claw rig, fixed to Chi01 for the rest of the stage once she has transformed: it shows and spins
/// the claw of the pressed slot during a claw attack (the big claw in the Over Beer Drive form), throws the flying
/// slashes of Beer Cluel instead, and carries the Merciless pull while a claw attack runs.
/// </summary>
public sealed class Chi01_BeerSkill08_BeerDrunker_2_1 : SkillObject
{
    public GameObject? GO_L, GO_R, GO_C, GO_C2, GO_L_SPOP, GO_R_SPOP, GO_C_SPOP, GO_OBD, GO_SPOP_1;
    public Transform? TR_L, TR_R, TR_C2, TR_L_SPOP, TR_R_SPOP, TR_C_SPOP, TR_OBD;
    public readonly string[] AC = new string[2];
    public int Duplication;
    public int Num_Stage;

    private bool Cluel => Title.Switch_Ev03_SPOP_Chi01[2] == 1;

    protected override void Created()
    {
        TR_L = GO_L?.Transform;
        TR_R = GO_R?.Transform;
        TR_C2 = GO_C2?.Transform;
        TR_L_SPOP = GO_L_SPOP?.Transform;
        TR_R_SPOP = GO_R_SPOP?.Transform;
        TR_C_SPOP = GO_C_SPOP?.Transform;
        TR_OBD = GO_OBD?.Transform;
        if (TR_Player != null) Transform.SetParent(TR_Player);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalEulerAngles = Vector3.Zero;
        Num_Stage = 0;
        Duplication = Script_Manager?.Count_SkillDuplication[8] ?? 1;
    }

    protected override void Step()
    {
        var stage = Stage;
        bool active = stage.Switch_SkillActive;
        if (Title.Switch_Ev03_SPOP_Chi01[1] == 1) GO_SPOP_1?.SetActive(active && stage.Num_BeerSkill == 8);
        if (active && Script_Player is { Num_Stage: > 1 }) Attack(stage);
        if (active || Num_Stage != 1) return;
        // All five are switched off whichever slot was pressed, so nothing here has to remember
        // which claw was out.
        GO_L?.SetActive(false);
        GO_R?.SetActive(false);
        GO_C?.SetActive(false);
        GO_C2?.SetActive(false);
        GO_OBD?.SetActive(false);
        Num_Stage = 0;
    }

    private void Attack(StageRecord stage)
    {
        var slots = stage.Switch_SkillActive_Slot;
        if (stage.Switch_OBD)
        {
            for (int k = 1; k <= 3; k++)
                if (slots[k] && Title.GetSlot(2, k) == 8) Manager_OBD();
            return;
        }
        if (!stage.Switch_Chi01_Skill08_Active || stage.Num_BeerSkill != 8) return;
        float dt = World.Time.DeltaTime;
        // Testing the latch before the opening code makes the slashes and the sound come once per
        // attack. Slots 1 and 3 turn in opposite directions, 450 * 0.02 = 9 degrees in a 0.02 s
        // step.
        if (Num_Stage == 1)
        {
            if (slots[1] && !Cluel) TR_L?.Rotate(new Vector3(0, 450 * dt, 0));
            if (slots[2] && Duplication == 3) TR_C2?.Rotate(new Vector3(-1000 * dt, 0, 0));
            if (slots[3] && !Cluel) TR_R?.Rotate(new Vector3(0, -450 * dt, 0));
            return;
        }
        if (slots[1])
        {
            if (Cluel) Slash(TR_L_SPOP);
            else Show(TR_L, GO_L, new Vector3(0, 320, 0));
        }
        if (slots[2])
        {
            // Three copies come before Beer Cluel here, so slot 2 then shows its spinning claw
            // even when slots 1 and 3 throw slashes.
            if (Duplication == 3) Show(TR_C2, GO_C2, new Vector3(20, 0, 0));
            else if (Cluel) Slash(TR_C_SPOP);
            else GO_C?.SetActive(true);
        }
        if (slots[3])
        {
            if (Cluel) Slash(TR_R_SPOP);
            else Show(TR_R, GO_R, new Vector3(0, 40, 0));
        }
        myAS?.PlayOneShot(AC[0]);
        Num_Stage = 1;
    }

    private static void Show(Transform? tr, GameObject? claw, Vector3 angles)
    {
        // Rotate adds to the angle left by the last attack, so the start angle is set again before
        // the claw is shown.
        if (tr != null) tr.LocalEulerAngles = angles;
        claw?.SetActive(true);
    }

    private void Slash(Transform? from)
    {
        if (from != null) Instantiate(PlayerRecord.BEffect_Chi01_08_5, from.Position, from.Rotation);
    }

    /// <summary>The Over Beer Drive claw: out and spinning fast.</summary>
    public void Manager_OBD()
    {
        // The opening call returns without turning the claw; later ones turn it by 800 degrees a
        // second, 16 in a 0.02 s step.
        if (Num_Stage == 0)
        {
            if (TR_OBD != null) TR_OBD.LocalEulerAngles = Vector3.Zero;
            GO_OBD?.SetActive(true);
            myAS?.PlayOneShot(AC[1]);
            Num_Stage = 1;
            return;
        }
        TR_OBD?.Rotate(new Vector3(0, -800 * World.Time.DeltaTime, 0));
    }
}
