/*
 * Resolves animation parameter names to integer ids while the class initialises, so callers pass a
 * number instead of a string. Single names go straight through Animator.ParameterId in the field
 * initialisers, while SkillDuplicationIds builds a numbered family of names and returns their ids
 * as an array. The ids are plain ints, so the compiler cannot catch a mistyped name or one id used
 * in place of another.
 */
using Brewhall.Engine.Media;

namespace Brewhall.Game.Player;

/// <summary>The animation parameters the trainee's models are fed every step, their numbers found once.</summary>
internal static class AnimeParams
{
    /// <summary>
    /// The string, not the field name, decides the id: here it begins with a small "is_", so
    /// renaming the field is harmless but changing the string's case asks for another name.
    /// </summary>
    public static readonly int Is_Brake02 = Animator.ParameterId("is_Brake02");
    public static readonly int Is_OBD04Active = Animator.ParameterId("is_OBD04Active");
    public static readonly int Is_Skill08Active = Animator.ParameterId("is_Skill08Active");
    public static readonly int Is_Capture = Animator.ParameterId("is_Capture");
    public static readonly int Is_RaiderJump = Animator.ParameterId("is_RaiderJump");
    public static readonly int Is_RaiderJump_Limit = Animator.ParameterId("is_RaiderJump_Limit");
    public static readonly int BeerSkill_05 = Animator.ParameterId("BeerSkill_05");
    public static readonly int Is_OBD_01 = Animator.ParameterId("is_OBD_01");
    public static readonly int SPOP_2_Throw = Animator.ParameterId("SPOP_2_Throw");
    public static readonly int Is_EventSwitch = Animator.ParameterId("is_EventSwitch");
    public static readonly int Is_Ground = Animator.ParameterId("is_Ground");
    public static readonly int Is_Brake01 = Animator.ParameterId("is_Brake01");
    public static readonly int Is_PushSlider = Animator.ParameterId("is_PushSlider");
    public static readonly int Is_Abnormal = Animator.ParameterId("is_Abnormal");
    public static readonly int Is_Skill_DrinkBeer_Hand = Animator.ParameterId("is_Skill_DrinkBeer_Hand");
    public static readonly int Is_SkillActive = Animator.ParameterId("is_SkillActive");
    public static readonly int SkillNumber = Animator.ParameterId("SkillNumber");
    public static readonly int Number_Stage = Animator.ParameterId("Number_Stage");
    public static readonly int Time_SkillCount = Animator.ParameterId("Time_SkillCount");
    public static readonly int Is_OBD = Animator.ParameterId("is_OBD");
    public static readonly int RandomBranch = Animator.ParameterId("RandomBranch");
    public static readonly int Is_Clear = Animator.ParameterId("is_Clear");
    public static readonly int SkillActive_Slot1 = Animator.ParameterId("SkillActive_Slot1");
    public static readonly int SkillActive_Slot2 = Animator.ParameterId("SkillActive_Slot2");
    public static readonly int SkillActive_Slot3 = Animator.ParameterId("SkillActive_Slot3");
    public static readonly int Is_Brake = Animator.ParameterId("is_Brake");
    public static readonly int Is_Stan = Animator.ParameterId("is_Stan");
    /// <summary>By move number: how many slots hold it (1 and 3 to 8 are fed).</summary>
    public static readonly int[] SkillDuplication = SkillDuplicationIds();

    // A plain loop: a range query over numbers is compiled at run time, before every stage's first step.
    private static int[] SkillDuplicationIds()
    {
        // Nine entries make the index equal the move number from 0 to 8; indexing with 9 throws.
        var ids = new int[9];
        // The 00 format pads to two digits, so n = 3 looks up "SkillDuplication_03".
        for (int n = 0; n < ids.Length; n++) ids[n] = Animator.ParameterId($"SkillDuplication_{n:00}");
        // Callers share this one array, and readonly guards only the reference, so they must not
        // write to its elements.
        return ids;
    }
}
