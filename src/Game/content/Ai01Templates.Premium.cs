/*
 * Builds Premium Beer's aura and the flash shown as it fades. RegisterPremium binds both to their
 * template paths. The aura's three effects are separate children, created in the order of their
 * numbers, so each can be shown or scaled without the others.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Ai01;
using Brewhall.Game.Shared;
using static Brewhall.Game.Content.SkillParts;

namespace Brewhall.Game.Content;

/// <summary>Premium Beer's beer aura with its comet burst, and the aura's fading.</summary>
public static partial class Ai01Templates
{
    private static void RegisterPremium(TemplateLibrary t)
    {
        On(t, nameof(PlayerRecord.BEffect_Ai01_09_1), BuildAura);
        On(t, nameof(PlayerRecord.BEffect_Ai01_09_2), BuildAuraFade);
    }

    private static void BuildAura(GameObject go)
    {
        Root(go, 3);
        var glow = go.World.CreateObject("Effect_0", go.Transform);
        Look(glow, "Glow", PrimitiveShape.Sphere, new Vector3(4.2f, 3.6f, 4.2f), Gold.WithAlpha(0.22f));
        var bubbles = go.World.CreateObject("Effect_1", go.Transform);
        Sparks(bubbles, Foam, 1.6f, 30, 0.25f).GravityModifier = -0.5f;
        // The comet burst: a unit ball the aura scales to its reach.
        var comet = go.World.CreateObject("Effect_2", go.Transform);
        // Size 2 is a diameter, so the radius is 1 and the parent's scale equals the reach: scale
        // 5 reaches 5 units.
        Look(comet, "Comet", PrimitiveShape.Sphere, new Vector3(2), Fire.WithAlpha(0.55f));
        Sparks(comet, Gold, 1, 80, 0.4f);
        var a = Sound(go, SoundClips.SE_Drunk);
        a.Loop = true;
        go.AddComponent<Ai01_BeerSkill09_PremiumBeer_1>();
    }

    private static void BuildAuraFade(GameObject go)
    {
        go.Layer = Layers.Index(Layers.Display);
        // The life of 2 also sets how long the 24 particles live.
        Flash(go, Gold, 5, 2, 24);
        go.AddComponent<Ai01_BeerSkill09_PremiumBeer_2>();
    }
}
