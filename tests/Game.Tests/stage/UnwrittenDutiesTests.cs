using System.Reflection;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Tests.Stage;

/// <summary>
/// Duties that exist only as an entry point with an empty body. Each is listed here by name, so an empty duty can
/// no longer pass for a written one: a new empty method fails this test until it is listed, and writing a listed
/// one fails it until its name is taken off the list.
/// </summary>
public class UnwrittenDutiesTests
{
    private static readonly string[] NotYetWritten =
    [
        "BeerGauge.OverBeerDrive",
        "BeerGauge.Skill_DrinkBeer",
        "ShotBonuses.Manager_BonusDisp",
        "ShotBonuses.Manager_BonusDisp_DownLimit",
        "SkillSlots.Manager_Ai01_SkillCoolTime",
        "SkillSlots.Set_BeerSkill_Ai01",
        "SkillSlots.Set_BeerSkill_Chi01",
        "SkillSlots.Set_BeerSkill_Ise01",
        "SkillSlots.Set_BeerSkill_Ise03",
        "SkillSlots.Set_BeerSkill_Zazen01",
        "SkillSlots.SkillActive",
        "SkillSlots.SkillActiveSignal",
        "SkillSlots.SkillColor",
        "SkillSlots.SkillCoolTime_Reset",
        "SkillSlots.SkillCooling",
        "SkillSlots.SkillDepletion",
        "SkillSlots.SkillLock",
        "StageButtons.InputButton_PC",
        "StageHud.Manager_Canvas",
        "StageHud.Manager_Canvas_ButtonPosition",
        "StageSpawner.Awake_EnemyPop",
        "StageSpawner.Awake_EnemySet",
        "StageSpawner.Awake_ItemPop",
        "StageSpawner.Manager_PopEvent",
    ];

    [Fact]
    public void Every_empty_method_of_the_game_is_a_listed_duty_not_yet_written()
    {
        var empty = typeof(EventManager).Assembly.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
                                          | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(IsEmpty)
            .Select(m => m.DeclaringType!.Name + "." + m.Name)
            .Order(StringComparer.Ordinal)
            .ToArray();
        Assert.Equal(NotYetWritten.Order(StringComparer.Ordinal), empty);
    }

    /// <summary>A body of nothing but no-ops and the return: what an empty block compiles to.</summary>
    private static bool IsEmpty(MethodInfo method)
    {
        if (method.IsAbstract || method.ReturnType != typeof(void)) return false;
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null || il.Length == 0 || il[^1] != 0x2A) return false;
        return il[..^1].All(b => b == 0x00);
    }
}
