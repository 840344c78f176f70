/*
 * Maps resource paths to the template fields of StageRecord through the plain assignments in Load.
 * Because the loader is passed in, the same code both fills a record and reveals which paths
 * exist: on first use, RecordPaths runs Load on a throwaway record with a loader that only notes
 * each path. ManagerPaths adds the four paths that have no field in the record, and AllPaths joins
 * the two lists. None is the shared starting value of the template fields in StageRecord and
 * PlayerRecord.
 */
using Brewhall.Engine.Core;

namespace Brewhall.Game.Shared;

/// <summary>
/// The resource paths of the stage record's templates, kept in one place: the stage set-up loads through
/// <see cref="Load"/>, and the scene builders register every path of <see cref="AllPaths"/> so that each one
/// resolves (to an empty template until its object is built).
/// </summary>
public static class StageTemplates
{
    /// <summary>What a template field holds before anything was loaded: creating from it makes a bare object.</summary>
    public static readonly Template None = new("", null);

    // The four held by the stage manager itself rather than by the record.
    public const string StartMask_1 = "Effect/Effect30_StartMask_1";
    public const string StartMask_2 = "Effect/Effect30_StartMask_2";
    /// <summary>
    /// Despite the BEffect_ prefix, this one and the next lie under "Effect/" and not in a
    /// character's BeerSkill folder. PlayerRecord's name scan does not meet them, as it reads only
    /// its own fields.
    /// </summary>
    public const string BEffect_Active = "Effect/BEffect_Active";
    public const string BEffect_Active_2 = "Effect/BEffect_Active_2";

    /// <summary>
    /// Kept by hand: another constant held by the manager must be added here too, or AllPaths will
    /// not contain it. A record template needs only its line in Load.
    /// </summary>
    public static readonly string[] ManagerPaths = [StartMask_1, StartMask_2, BEffect_Active, BEffect_Active_2];

    /// <summary>
    /// Built on the first read of RecordPaths and then kept. Lazy's default mode lets one thread
    /// run the factory while others wait, so the list is collected once.
    /// </summary>
    private static readonly Lazy<string[]> recordPaths = new(() =>
    {
        var paths = new List<string>();
        // A recording run: the loader notes the path and hands back None, and the filled record is
        // dropped. The list therefore follows Load by itself, as long as Load makes its calls
        // unconditionally; a call that depended on the record's state could be missing here.
        Load(new StageRecord(), p => { paths.Add(p); return None; });
        return paths.ToArray();
    });

    /// <summary>The 143 paths of the record's template fields, in loading order.</summary>
    public static IReadOnlyList<string> RecordPaths => recordPaths.Value;

    /// <summary>Every stage template path: the record's and the stage manager's own.</summary>
    public static IEnumerable<string> AllPaths => RecordPaths.Concat(ManagerPaths);

    /// <summary>Fills every template field of the record from <paramref name="load"/>, one call per path.</summary>
    public static void Load(StageRecord r, Func<string, Template> load)
    {
        // Shorthand for files directly under "Effect/"; E("Trajectory_1") loads
        // "Effect/Trajectory_1". Paths in other folders call load directly or use the helpers A
        // and T further down.
        Template E(string file) => load("Effect/" + file);

        // The assignments do not depend on one another; their sequence only sets the order of
        // RecordPaths. Existing field values are overwritten, so Load can be run again on the same
        // record.
        r.Effect_Trajectory_1 = E("Trajectory_1");
        r.Effect_Trajectory_2 = E("Trajectory_2");
        r.Effect_PlayerDestroy = E("Effect03_Destroy");
        r.Effect_RootGuide = E("Effect07_RootGuide");
        r.Effect_LifeRecovery = E("Effect17_LifeRecovery");
        r.Effect_LanthanDestroy = E("Effect31_LanthanDestroy");
        r.Effect_FallDamage = E("Effect29_FallDamage");
        r.Effect_BeerDrain = E("Effect04_BeerDrain");
        r.Effect_PlayerDamage = E("Effect24_PlayerDamage");
        r.Effect_AimLine = E("Effect26_AimLine");
        r.Effect_AimLine_W = E("Effect26_AimLine_W");
        // Field and file names are not derived from each other: here _T goes with _Through. Unlike
        // in PlayerRecord, renaming a field leaves its path alone, and a changed file name must be
        // edited here by hand.
        r.Effect_AimLine_T = E("Effect26_AimLine_Through");
        r.Effect_EnemyWarp = E("Effect34_EnemyWarp");
        r.Effect_Spot_Gravity = E("Effect35_Gravity");
        r.Effect_Spot_PanicBomb = E("Effect36_PanicBomb");
        r.Effect_Spot_Impact = E("Effect37_Impact");
        r.Effect_Spot_Vacuum = E("Effect38_Vacuum");
        r.Effect_PassMileage = E("Effect43_PassMileage");
        r.Effect_DriftBeer = E("Effect44_DriftBeer");
        r.Effect_DrunkActive = E("Effect45_DrunkActive");
        // The array itself is readonly and has one entry, so the entry is replaced and not the
        // array. Index 0 matches the "_0" of the file name.
        r.Effect46_BDDrunkEffect[0] = E("Effect46_BDDrunkEffect_0");
        r.Effect_Ise01_Stamp = E("Effect39_Ise01_Stamp");
        r.Effect_Chi01_CBomb = E("Effect40_Chi01_CBomb");
        r.Effect_Chi01_Merciless = E("Effect41_Chi01_Merciless");
        // This file and the next two share the number 22, so the number alone does not identify an
        // effect; the full name does.
        r.Effect_Ise03_RaiderCrash = E("Effect22_Ise03_RaiderCrash");
        r.Effect_Ise03_RaiderJump_Catch = E("Effect22_Ise03_RaiderJump_Catch");
        r.Effect_Ise03_RaiderJump_Down = E("Effect22_Ise03_RaiderJump_Down");
        // Field and file endings differ in all three: _0_1 loads the file without an ending,
        // _Throw loads "_2" and _Throw2 loads "_2_2".
        r.Effect_Ise03_SPOP_0_1 = E("Effect42_Ise03_SPOP");
        r.Effect_Ise03_SPOP_Throw = E("Effect42_Ise03_SPOP_2");
        r.Effect_Ise03_SPOP_Throw2 = E("Effect42_Ise03_SPOP_2_2");
        r.Effect_Item_GetBeer = E("Effect01_GetBeer");
        r.Effect_Item_GetBeer_F = E("Effect02_GetBeer_F");
        r.Effect_ItemPop = E("Effect18_ItemPop");
        r.Effect_Text_Life_Tasty = E("TextEffect_Life_Tasty");
        r.Effect_Text_Life_Plus2 = E("TextEffect_Life_Plus2");
        r.Effect_Text_Life_Max = E("TextEffect_Life_Max");
        r.Effect_Text_Life_Minus1 = E("TextEffect_Life_Minus1");
        r.Effect_Text_Life_Minus2 = E("TextEffect_Life_Minus2");
        r.Effect_Text_Life_Minus3 = E("TextEffect_Life_Minus3");
        // The field says Puls and the file says Plus, here and on the next line. The string must
        // match the resource, the field name its users.
        r.Effect_Text_Beer_Puls1 = E("TextEffect_Beer_Plus1");
        r.Effect_Text_Beer_Puls2 = E("TextEffect_Beer_Plus2");
        r.Effect_Text_Beer_Spot = E("TextEffect_Beer_Spot");
        r.Effect_Text_Beer_Minus1 = E("TextEffect_Beer_Minus1");
        r.Effect_Text_Drunk = E("TextEffect_Drunk");
        r.Effect_PopEnemy = E("Effect06_PopEnemy");
        r.Effect_EnemyDamage = E("Effect25_EnemyDamage");
        r.Effect_EnemyDestroy = E("Effect05_EnemyDestroy");
        r.Effect_EnemyVanish = E("Effect08_EnemyVanish");
        r.Effect_EnemyExplosion = E("Effect12_Explosion");
        r.Effect_EnemyDestroy_Big = E("Effect27_EnemyDestroy_Big");
        r.Effect_EnemyDestroy_Big_1 = E("Effect27_EnemyDestroy_Big_1");
        r.Effect_EnemyDestroy_Big_2 = E("Effect27_EnemyDestroy_Big_2");
        r.Effect_EnemyBeerSteal_Sober = E("Effect19_BeerSteal_Sober");
        r.Effect_EnemyBeerSteal_Vomit = E("Effect20_BeerSteal_Vomit");
        r.Effect_EnemyBeerSteal_Chill = E("Effect21_BeerSteal_Chill");
        r.Effect_EnemySlash = E("Effect28_EnemyDamage_Slash");
        r.Effect_EnemyFusion_Sober_G = E("Effect09_Fusion_SoberGreatness");
        r.Effect_EnemyDestroy_Sober_G = E("Effect23_EnemyDestroy_Sober_G");

        // Left on downed Disturbers by Chi01's eighth move, loaded whoever plays.
        r.Effect_EnemySlash_Sober = load("Player/Chi01/BeerSkill/BEffect_Chi01_08_Sober");
        // Written as full paths because E would put "Effect/" in front. The folder is the one
        // PlayerRecord.TemplatePath gives for "Chi01", but the fields belong to the stage record,
        // so PlayerRecord.LoadTemplates does not touch them.
        r.Effect_EnemySlash_Vomit = load("Player/Chi01/BeerSkill/BEffect_Chi01_08_Vomit");
        r.Effect_EnemySlash_Chill = load("Player/Chi01/BeerSkill/BEffect_Chi01_08_Chill");

        r.Item_Beer = load("Item/Item_Beer");
        r.Item_Beer_F = load("Item/Item_Beer_F");
        // The one file of this group that starts with "Obje_" instead of "Item_".
        r.Item_Tree = load("Item/Obje_Tree");
        r.Item_Down = load("Item/Item_Down");

        // The Sober variants each have a subfolder (N, B, R, and G and D below), while the Vomit
        // and Chill variants share the folder of their kind.
        r.Enemy_Sober = load("Enemy/Sober/N/Enemy_Sober");
        r.Enemy_Sober_B = load("Enemy/Sober/B/Enemy_Sober_B");
        r.Enemy_Sober_R = load("Enemy/Sober/R/Enemy_Sober_R");
        r.Enemy_Vomit = load("Enemy/Vomit/Enemy_Vomit");
        r.Enemy_Vomit_B = load("Enemy/Vomit/Enemy_Vomit_B");
        r.Enemy_Vomit_P = load("Enemy/Vomit/Enemy_Vomit_P");
        r.Enemy_Vomit_R = load("Enemy/Vomit/Enemy_Vomit_R");
        r.Enemy_Chill = load("Enemy/Chill/Enemy_Chill");
        r.Enemy_Chill_W = load("Enemy/Chill/Enemy_Chill_W");
        r.Enemy_Chill_R = load("Enemy/Chill/Enemy_Chill_R");
        // The field ends in _G but the file in _Greatness; likewise Enemy_Sober_D below loads a
        // file ending in _Depth. Only the folder carries the single letter.
        r.Enemy_Sober_G = load("Enemy/Sober/G/Enemy_Sober_Greatness");
        r.Enemy_Eruption = load("Enemy/Eruption/Enemy_Eruption");
        r.Enemy_Discharge = load("Enemy/Discharge/Enemy_Discharge");
        r.Enemy_Guzzling = load("Enemy/Guzzling/Enemy_Guzzling");
        r.Enemy_Tottering = load("Enemy/Tottering/Enemy_Tottering");
        r.Enemy_FaceWall = load("Enemy/FaceWall/Enemy_FaceWall");
        r.Enemy_Tyrant = load("Enemy/Tyrant/Enemy_Tyrant");
        r.Enemy_Humidifier = load("Enemy/Humidifier/Enemy_Humidifier");
        r.Enemy_TreeFake = load("Enemy/TreeFake/Enemy_TreeFake");
        r.Enemy_Sober_D = load("Enemy/Sober/D/Enemy_Sober_Depth");

        // Attack objects: "Effect_EnemyAttack_" + kind + suffix from the kind's folder.
        Template A(string folder, string kindAndSuffix) => load(folder + "Effect_EnemyAttack_" + kindAndSuffix);
        // TreeFake attacks follow another pattern, with no underscore between "Attack" and the
        // suffix: T("02_1") loads "Enemy/TreeFake/Enemy_TreeFake_Attack02_1".
        Template T(string suffix) => load("Enemy/TreeFake/Enemy_TreeFake_Attack" + suffix);

        // Gives "Enemy/Vomit/Effect_EnemyAttack_Vomit_01". The helper only joins strings, so the
        // folder argument must end with a slash.
        r.Effect_Enemy_Vomit_01 = A("Enemy/Vomit/", "Vomit_01");
        r.Effect_Enemy_Vomit_01_W = A("Enemy/Vomit/", "Vomit_01_W");
        r.Effect_Enemy_Vomit_02 = A("Enemy/Vomit/", "Vomit_02");
        r.Effect_Enemy_Chill_01 = A("Enemy/Chill/", "Chill_01");
        // The Chill files have no underscore before the W ("Chill_01W"), although the field does
        // and the Vomit file above does too.
        r.Effect_Enemy_Chill_01_W = A("Enemy/Chill/", "Chill_01W");
        r.Effect_Enemy_Chill_02_W = A("Enemy/Chill/", "Chill_02W");
        // The kind part repeats the variant letter that is already in the folder:
        // "Enemy/Sober/G/Effect_EnemyAttack_Sober_G_01".
        r.Effect_Enemy_Sober_G_01 = A("Enemy/Sober/G/", "Sober_G_01");
        r.Effect_Enemy_Sober_G_02 = A("Enemy/Sober/G/", "Sober_G_02");
        r.Effect_Enemy_Sober_G_03 = A("Enemy/Sober/G/", "Sober_G_03");
        r.Effect_Enemy_Eruption_01_1 = A("Enemy/Eruption/", "Eruption_01_1");
        r.Effect_Enemy_Eruption_01_2 = A("Enemy/Eruption/", "Eruption_01_2");
        r.Effect_Enemy_Eruption_02_1 = A("Enemy/Eruption/", "Eruption_02_1");
        r.Effect_Enemy_Eruption_02_2 = A("Enemy/Eruption/", "Eruption_02_2");
        r.Effect_Enemy_Eruption_03_1 = A("Enemy/Eruption/", "Eruption_03_1");
        r.Effect_Enemy_Eruption_03_2 = A("Enemy/Eruption/", "Eruption_03_2");
        r.Effect_Enemy_Discharge_01 = A("Enemy/Discharge/", "Discharge_01");
        r.Effect_Enemy_Discharge_02 = A("Enemy/Discharge/", "Discharge_02");
        r.Effect_Enemy_Discharge_03 = A("Enemy/Discharge/", "Discharge_03");
        r.Effect_Enemy_Discharge_04 = A("Enemy/Discharge/", "Discharge_04");
        r.Effect_Enemy_Discharge_05 = A("Enemy/Discharge/", "Discharge_05");
        r.Effect_Enemy_Discharge_06 = A("Enemy/Discharge/", "Discharge_06");
        r.Effect_Enemy_Discharge_07 = A("Enemy/Discharge/", "Discharge_07");
        r.Effect_Enemy_Guzzling_01 = A("Enemy/Guzzling/", "Guzzling_01");
        r.Effect_Enemy_Guzzling_02 = A("Enemy/Guzzling/", "Guzzling_02");
        r.Effect_Enemy_Guzzling_03 = A("Enemy/Guzzling/", "Guzzling_03");
        r.Effect_Enemy_Tottering_01 = A("Enemy/Tottering/", "Tottering_01");
        r.Effect_Enemy_Tottering_02 = A("Enemy/Tottering/", "Tottering_02");
        r.Effect_Enemy_Tottering_03 = A("Enemy/Tottering/", "Tottering_03");
        r.Effect_Enemy_Tottering_04 = A("Enemy/Tottering/", "Tottering_04");
        r.Effect_Enemy_Tottering_05 = A("Enemy/Tottering/", "Tottering_05");
        r.Effect_Enemy_Tottering_06 = A("Enemy/Tottering/", "Tottering_06");
        r.Effect_Enemy_Tyrant_01_1 = A("Enemy/Tyrant/", "Tyrant_01_1");
        r.Effect_Enemy_Tyrant_01_2 = A("Enemy/Tyrant/", "Tyrant_01_2");
        r.Effect_Enemy_Tyrant_02 = A("Enemy/Tyrant/", "Tyrant_02");
        r.Effect_Enemy_Humidifier_01 = A("Enemy/Humidifier/", "Humidifier_01");
        r.Effect_Enemy_Humidifier_02_1 = A("Enemy/Humidifier/", "Humidifier_02_1");
        r.Effect_Enemy_Humidifier_02_2 = A("Enemy/Humidifier/", "Humidifier_02_2");
        r.Effect_Enemy_Humidifier_02_3 = A("Enemy/Humidifier/", "Humidifier_02_3");
        r.Effect_Enemy_Humidifier_03 = A("Enemy/Humidifier/", "Humidifier_03");
        // T already contains the folder and the kind, so only the number is passed; going through
        // A would give a path of the other pattern.
        r.Effect_Enemy_TreeFake_01 = T("01");
        r.Effect_Enemy_TreeFake_02_1 = T("02_1");
        r.Effect_Enemy_TreeFake_02_2 = T("02_2");
        r.Effect_Enemy_TreeFake_03 = T("03");
        r.Effect_Enemy_TreeFake_04 = T("04");
        r.Effect_Enemy_Sober_D_01_1 = A("Enemy/Sober/D/", "Sober_D_01_1");
        r.Effect_Enemy_Sober_D_01_2 = A("Enemy/Sober/D/", "Sober_D_01_2");
        r.Effect_Enemy_Sober_D_01_3 = A("Enemy/Sober/D/", "Sober_D_01_3");
        r.Effect_Enemy_Sober_D_02_1 = A("Enemy/Sober/D/", "Sober_D_02_1");
        r.Effect_Enemy_Sober_D_02_2 = A("Enemy/Sober/D/", "Sober_D_02_2");
        r.Effect_Enemy_Sober_D_03_1 = A("Enemy/Sober/D/", "Sober_D_03_1");
        r.Effect_Enemy_Sober_D_03_2 = A("Enemy/Sober/D/", "Sober_D_03_2");
        r.Effect_Enemy_Sober_D_04_1 = A("Enemy/Sober/D/", "Sober_D_04_1");
        r.Effect_Enemy_Sober_D_04_2 = A("Enemy/Sober/D/", "Sober_D_04_2");
        r.Effect_Enemy_Sober_D_05_1 = A("Enemy/Sober/D/", "Sober_D_05_1");
        r.Effect_Enemy_Sober_D_05_2 = A("Enemy/Sober/D/", "Sober_D_05_2");
        r.Effect_Enemy_Sober_D_06 = A("Enemy/Sober/D/", "Sober_D_06");
        // The last two have a word in place of a number, which A joins in the same way. They bring
        // the calls in this method to 143, and with ManagerPaths AllPaths yields 147.
        r.Effect_Enemy_Sober_D_GameSetAttack = A("Enemy/Sober/D/", "Sober_D_GameSetAttack");
        r.Effect_Enemy_Sober_D_GameSetAttack_2 = A("Enemy/Sober/D/", "Sober_D_GameSetAttack_2");
    }
}
