using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Record;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// What Chi01's skill objects share: the stage manager for the few that are not skill objects, the Merciless pull
/// sphere her attack objects carry, and the beer piece several hits pay.
/// </summary>
public static class Chi01Skill
{
    /// <summary>The stage manager, found by name as a skill object finds it at creation.</summary>
    public static EventManager? Manager(World world) => world.Find("EventManager")?.GetComponent<EventManager>();

    /// <summary>Under the special option Merciless the object carries a pull sphere at its own origin, which moves
    /// and ends with it.</summary>
    public static void Merciless(Component owner)
    {
        var world = owner.World;
        if (world.Record<TitleRecord>().Switch_Ev03_SPOP_Chi01[1] != 1) return;
        var stage = world.Record<StageRecord>();
        var pull = world.Instantiate(stage.Effect_Chi01_Merciless, stage.Pos_Player, Quaternion.Identity, owner.Transform);
        pull.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>One beer piece for the player, with its pick-up sparkle.</summary>
    public static void Piece(World world)
    {
        var stage = world.Record<StageRecord>();
        world.Instantiate(stage.Effect_Item_GetBeer_F, stage.Pos_Player, Quaternion.Identity);
        stage.Count_GetBeer_F++;
    }

    public static void Show(GameObject? go, bool shown) => go?.SetActive(shown);
}
