using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

/// <summary>Every stage scene by name, each built from its own layout file, and the templates a stage loads.</summary>
public static class StageScenes
{
    /// <summary>Main stages 1 to 30, tutorial lessons T_1 to T_4, the rule lessons T_5, free-run P_1 and P_2.</summary>
    public static readonly string[] Names = StageNames();

    // Plain loops: a range query over numbers is compiled at run time in every process, before the first scene.
    private static string[] StageNames()
    {
        var names = new List<string>(37);
        for (int n = 1; n <= 30; n++) names.Add("GameScene_Stage_" + n);
        for (int n = 1; n <= 5; n++) names.Add("GameScene_Stage_T_" + n);
        names.Add("GameScene_Stage_P_1");
        names.Add("GameScene_Stage_P_2");
        return names.ToArray();
    }

    /// <summary>The practice Disturber sets of the free-run stages 2 to 20.</summary>
    public static IEnumerable<string> PracticeSetPaths
    {
        get
        {
            for (int n = 2; n <= 20; n++) yield return "Enemy/Practice_EnemySet/EnemySet_" + n;
            yield return "Enemy/Practice_EnemySet/EnemySet_Ise03";
        }
    }

    /// <summary>Registers the stage scenes, and every template path a stage loads (empty where its object is not
    /// built yet; a later registration of the real builder replaces it).</summary>
    public static void Register(TemplateLibrary templates, SceneLibrary scenes)
    {
        foreach (var path in StageTemplates.AllPaths) templates.RegisterEmpty(path);
        foreach (var path in PlayerRecord.AllTemplatePaths) templates.RegisterEmpty(path);
        foreach (var path in PracticeSetPaths) templates.RegisterEmpty(path);
        foreach (var name in Names) scenes.Register(name, world => StageSceneBuilder.Build(world, name));
        FieldTemplates.Register(templates);
        PropTemplates.Register(templates);
        DisturberTemplates.Register(templates);
        SmallDisturberEffects.Register(templates);
        // Eruption, Tyrant and FaceWall, then the free-run sets that gather every large kind.
        Large.EruptionTemplates.Register(templates);
        Large.TyrantTemplates.Register(templates);
        Large.FaceWallTemplates.Register(templates);
        Large.LargePracticeSets.Register(templates);
        LargeDisturberTemplates.Register(templates);
        Large.TreeFakeTemplates.Register(templates);
        Large.SoberGreatnessTemplates.Register(templates);
        Large.GuzzlingTemplates.Register(templates);
        Large.HumidifierTemplates.Register(templates);
        Large.TotteringTemplates.Register(templates);
        ArchEnemyTemplates.Register(templates);
        TrailTemplates.Register(templates);
        Zazen01Templates.Register(templates);
        Ai01Templates.Register(templates);
        Ise03Templates.Register(templates);
        Chi01Templates.Register(templates);
        Ise01Templates.Register(templates);
        TraitTemplates.Register(templates);
        SpotTemplates.Register(templates);
        GuideTemplates.Register(templates);
        SceneryTemplates.Register(templates);
        HatenaTemplates.Register(templates);
    }

    public static bool IsStageScene(string name) => Array.IndexOf(Names, name) >= 0;
}
