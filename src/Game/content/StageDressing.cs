using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Field.Props;
using Brewhall.Game.Field.Scenery;

namespace Brewhall.Game.Content;

/// <summary>
/// What makes a stage band known at a glance, laid over the field once it is placed: spring trees in blossom
/// with petals on the air, autumn maples shedding leaves, and an evening of low warm sun, dusk clouds and
/// lanterns glowing through the half-light.
/// </summary>
public static class StageDressing
{
    private static readonly Color Blossom = Hex("#F2B6C6"), BlossomLight = Hex("#FAD6DF"), BlossomDeep = Hex("#E597AD");
    private static readonly Color Maple = Hex("#E07A2F"), MapleRed = Hex("#C9452B"), MapleGold = Hex("#E9A33B");
    private static readonly Color DuskLeaf = Hex("#3F6B4E"), DuskLeafLight = Hex("#4F7D5A");
    private static readonly Color Glow = Hex("#FFC766");

    public static void Dress(World world, StageTheme theme, Camera camera)
    {
        if (ReferenceEquals(theme, StageTheme.Autumn))
        {
            Crowns(world, Maple, MapleRed, MapleGold);
            Falling(world, "Scenery_FallingLeaves", [MapleRed, Maple, MapleGold], new Vector3(0.6f, 0.05f, 0.45f), 2.2f);
        }
        else if (ReferenceEquals(theme, StageTheme.Evening))
        {
            Crowns(world, DuskLeaf, DuskLeafLight, DuskLeaf);
            // Low in the west behind the camera's left: long shadows and warm faces, the sky still lit.
            camera.SunDirection = Vector3.Normalize(new Vector3(0.85f, -0.32f, 0.45f));
            camera.SunColor = new Color(1f, 0.74f, 0.5f);
            camera.CloudColor = Hex("#F4B59A");
            LanternGlow(world);
        }
        else
        {
            Crowns(world, Blossom, BlossomLight, BlossomDeep);
            Falling(world, "Scenery_FallingPetals", [Blossom, BlossomLight], new Vector3(0.4f, 0.04f, 0.3f), 1.3f);
        }
    }

    /// <summary>Every tree's crown and its loose crown pieces in the band's foliage.</summary>
    private static void Crowns(World world, Color crown, Color light, Color deep)
    {
        foreach (var tree in world.FindComponents<Obje_Tree>())
        {
            var all = tree.Transform.Find("All");
            if (all == null) continue;
            foreach (var part in all.Children)
            {
                var r = part.GameObject.GetComponent<Renderer>();
                if (r == null) continue;
                if (part.GameObject.Name == "Body_T") r.Material.Color = crown;
                else if (part.GameObject.Name.StartsWith("Head_", StringComparison.Ordinal))
                    r.Material.Color = part.GameObject.Name.EndsWith('0') || part.GameObject.Name.EndsWith('2') ? light : deep;
            }
        }
    }

    private static void Falling(World world, string name, Color[] colours, Vector3 size, float speed)
    {
        var air = world.CreateObject(name);
        var petals = air.AddComponent<FallingPetals>();
        // Unlit: a flake turns every side to the camera as it tumbles, and shaded sides would read as dark specks.
        // A plain loop: a query over the colour structs is compiled at run time, before the first step.
        var looks = new Material[colours.Length];
        for (int i = 0; i < looks.Length; i++) looks[i] = new Material(name + "_" + i, colours[i]) { Unlit = true };
        petals.Looks = looks;
        petals.FlakeSize = size;
        petals.FallSpeed = speed;
    }

    /// <summary>A soft halo round each lantern's light, so it glows in the dusk; it goes with the light.</summary>
    private static void LanternGlow(World world)
    {
        var halo = new Material("Lantern_Glow", Glow.WithAlpha(0.3f), transparent: true) { Unlit = true };
        foreach (var lantern in world.FindComponents<Obje_Lantern>())
        {
            var light = lantern.Transform.Find("Light");
            if (light == null) continue;
            var glow = world.CreateObject("Glow", light);
            var r = glow.AddComponent<Renderer>();
            r.Shape = PrimitiveShape.Sphere;
            r.Size = new Vector3(2.8f);
            r.SharedMaterial = halo;
        }
    }

    private static Color Hex(string hex) => Color.FromHex(hex) ?? throw new ArgumentException(hex);
}
