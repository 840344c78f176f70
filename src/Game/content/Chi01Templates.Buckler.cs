/*
 * Registers the two buckler templates, the carried shield and the ring that marks its window,
 * under keys made from PlayerRecord member names. Register is handed the builder itself, which
 * later dresses the object it receives and attaches the component that drives it. The shield's
 * look and box sit on a child, so the child can be resized while the carrier keeps its own scale.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Chi01;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Content;

public static partial class Chi01Templates
{
    private static void RegisterBuckler(TemplateLibrary t)
    {
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_01)), BuildBuckler);
        t.Register(Path(nameof(PlayerRecord.BEffect_Chi01_01_2)), BuildBucklerWindow);
    }

    /// <summary>The carrier rides at her middle; its child is a unit shield the carrier scales by the copies.</summary>
    private static void BuildBuckler(GameObject go)
    {
        Skill(go);
        FieldTemplates.Sound(go, SoundClips.SE_Skill);
        var shield = TraitTemplates.Child(go, "Buckler");
        Skill(shield);
        Box(shield, Vector3.One);
        // A round beer-glass shield: a rim of gold around a pane of foam-lit amber.
        FieldTemplates.Look(shield, PrimitiveShape.Cylinder, new Vector3(1, 0.15f, 1), Beer.WithAlpha(0.32f), unlit: true)
            .LocalRotation = MathUtil.FromEuler(90, 0, 0);
        // The rim takes the same 90 degree turn as the pane, or the two would cross. At 1.08
        // against 1 it shows 0.04 of gold all round.
        Part(shield, "Rim", PrimitiveShape.Cylinder, new Vector3(1.08f, 0.1f, 1.08f), Gold.WithAlpha(0.8f),
             default, new Vector3(90, 0, 0));
        Glow(shield, Guard.WithAlpha(0.5f), 0.45f, 30, 0.12f);
        shield.AddComponent<Chi01_BeerSkill01_BeerBuckler_1_2>();
        go.AddComponent<Chi01_BeerSkill01_BeerBuckler_1>();
    }

    private static void BuildBucklerWindow(GameObject go)
    {
        Skill(go);
        Part(go, "Ring", PrimitiveShape.Cylinder, new Vector3(3.2f, 0.08f, 3.2f), Gold.WithAlpha(0.45f), new Vector3(0, -0.9f, 0));
        Glow(go, new Color(1, 0.7f, 0), 1.4f, 40, 0.2f);
        go.AddComponent<Chi01_BeerSkill01_BeerBuckler_2>();
    }
}
