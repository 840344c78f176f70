using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

public static partial class Chi01Templates
{
    private static void RegisterDrunker(TemplateLibrary t)
    {
        t.Register("Player/Chi01/BeerSkill/BEffect_Chi01_08_Sober", go => BuildCutDown(go, Tags.Enemy_Sober, PrimitiveShape.Capsule));
        t.Register("Player/Chi01/BeerSkill/BEffect_Chi01_08_Vomit", go => BuildCutDown(go, Tags.Enemy_Vomit, PrimitiveShape.Sphere));
        t.Register("Player/Chi01/BeerSkill/BEffect_Chi01_08_Chill", go => BuildCutDown(go, Tags.Enemy_Chill, PrimitiveShape.Box));
    }

    /// <summary>A Disturber cut in two: its family's shape in two halves sliding apart along a red cut.</summary>
    private static void BuildCutDown(GameObject go, string kind, PrimitiveShape shape)
    {
        var color = DisturberTemplates.ColorOf(kind);
        FieldTemplates.Sound(go, SoundClips.SE_Hit);
        Part(go, "Upper", shape, new Vector3(1.4f, 0.8f, 1.4f), color, new Vector3(0.25f, 0.55f, 0), new Vector3(0, 0, -18));
        Part(go, "Lower", shape, new Vector3(1.4f, 0.8f, 1.4f), color, new Vector3(-0.1f, -0.35f, 0));
        Part(go, "Cut", PrimitiveShape.Box, new Vector3(2.2f, 0.06f, 1.6f), Hit, new Vector3(0.05f, 0.1f, 0), new Vector3(0, 0, -9));
        Flash(go, Hit, 1, 16);
        go.AddComponent<Chi01_BeerSkill08_BeerDrunker_Enemy>();
    }
}
