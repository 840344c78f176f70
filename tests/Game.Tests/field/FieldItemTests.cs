/*
 * Follows items through a loaded stage: beer that is picked up, lost or cleared by pop zones, a
 * beer field that pays pieces, and a downed Disturber that waits to be taken. Items are
 * instantiated directly, so the tests set the stage's item counters by hand and then watch them
 * return to 0. Two pop zone tests load a bare StageRun to place zones before the first command
 * phase; the others begin inside that phase. Frames and Seconds advance the whole host, while
 * RunStep advances the world by a single 0.02 s step.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Content;
using Brewhall.Game.Field;
using Brewhall.Game.Tests.Disturbers;

namespace Brewhall.Game.Tests.Field;

/// <summary>Beer items in a real stage: picked up once, removed by the field volume and by a pop zone the player
/// stayed away from.</summary>
public class FieldItemTests
{
    [Fact]
    public void A_beer_item_is_picked_up_once()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        var player = run.Manager.Script_Player!;
        // The stage runs on a little before the beer is read, so that the comparison starts from a
        // settled player.
        run.Host.Frames(30);
        int beer = s.Count_GetBeer;
        // Set to exactly 1 so that counting the item off twice would show as -1.
        s.Count_Item_Beer = 1;
        // Dropped onto the player, as a beer falls where it is spawned.
        var item = run.World.Instantiate(s.Item_Beer, player.Transform.Position + new Vector3(0, 3, 0), Quaternion.Identity);
        run.Host.Frames(60);
        Assert.Equal(beer + 1, s.Count_GetBeer);
        Assert.Equal(0, s.Count_Item_Beer);
        Assert.Equal(1, DisturberArena.CountNamed(run.World, "TextEffect_Beer_Plus1(Clone)"));
        // The item may outlive its pickup for a while. The beer is compared again once it is gone,
        // to show that the remaining contact with the player paid nothing more.
        Assert.True(run.Host.RunUntil(() => !item.Exists, 200));
        Assert.Equal(beer + 1, s.Count_GetBeer);
    }

    [Fact]
    public void A_beer_item_that_falls_out_of_the_field_is_removed_and_counted_off()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        s.Count_Item_Beer = 1;
        var item = run.World.Instantiate(s.Item_Beer, new Vector3(40, 3, 40), Quaternion.Identity);
        run.Host.Frames(5);
        // Moved far below the ground instead of left to fall, which keeps the wait short. No
        // player is near, so only the field's own removal can take it.
        item.Transform.Position = new Vector3(40, -200, 40);
        Assert.True(run.Host.RunUntil(() => !item.Exists, 20));
        Assert.Equal(0, s.Count_Item_Beer);
    }

    [Fact]
    public void A_pop_zone_clears_its_beer_at_the_first_command_phase_unless_it_holds_the_player()
    {
        // The zones and beers must be in place before the first command phase, so the stage is
        // loaded without running on to it.
        using var run = new StageRun().Load();
        var s = run.Stage;
        var pz = run.World.Templates.Load(FieldTemplates.PopZonePath);
        var start = run.World.Find("Area_StartPoint")!.Transform.Position;
        var home = run.World.Instantiate(pz, start, Quaternion.Identity);
        home.Transform.LocalScale = new Vector3(40, 40, 40);
        // The centres lie 60 apart with a scale of 40, so the zones do not meet and each beer
        // belongs to one of them. The player starts in the first and never enters the second.
        var away = run.World.Instantiate(pz, start + new Vector3(0, 0, 60), Quaternion.Identity);
        away.Transform.LocalScale = new Vector3(40, 40, 40);
        var kept = run.World.Instantiate(s.Item_Beer, start + new Vector3(8, 1, 8), Quaternion.Identity);
        var cleared = run.World.Instantiate(s.Item_Beer_F, start + new Vector3(0, 1, 60), Quaternion.Identity);
        s.Count_Item_Beer = 1;
        s.Count_Item_Beer_F = 1;

        run.UntilPhase(1, 400);
        run.Host.Frames(3);
        Assert.True(kept.Exists);
        Assert.False(cleared.Exists);
        Assert.Equal(0, s.Count_Item_Beer_F);
        Assert.Equal(home.Transform.Position, s.Pos_PopPoint);
        // Holding the player leaves the count at 5; the zone he stayed away from ends at -1 and
        // has cleared its beer.
        Assert.Equal(5, home.GetComponent<PopZone>()!.Count_Hit);
        Assert.Equal(-1, away.GetComponent<PopZone>()!.Count_Hit);
    }

    [Fact]
    public void A_beer_lying_across_two_stale_zones_is_counted_off_once()
    {
        using var run = new StageRun().Load();
        var s = run.Stage;
        var pz = run.World.Templates.Load(FieldTemplates.PopZonePath);
        var start = run.World.Find("Area_StartPoint")!.Transform.Position;
        // The centres at -20 and 20 with a scale of 40 make the zones meet at 0, just where the
        // beer lies. Both may try to clear it in the same phase, and a double removal would leave
        // the counter at -1.
        foreach (float x in new[] { -20f, 20f })
            run.World.Instantiate(pz, start + new Vector3(x, 0, 70), Quaternion.Identity).Transform.LocalScale =
                new Vector3(40, 40, 40);
        var edge = run.World.Instantiate(s.Item_Beer, start + new Vector3(0, 1, 70), Quaternion.Identity);
        s.Count_Item_Beer = 1;

        run.UntilPhase(1, 400);
        run.Host.Frames(3);
        Assert.False(edge.Exists);
        Assert.Equal(0, s.Count_Item_Beer);
    }

    [Fact]
    public void Each_bump_into_a_beer_field_is_a_new_draw_that_pays_a_piece_on_0()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        var player = run.Manager.Script_Player!;
        run.Host.Frames(5);
        // Only the beer field pays here: no tree the bumps could break, no piece lying about.
        foreach (var o in run.World.Objects.ToArray())
            if (o.Tag is Shared.Tags.Obje_Tree or Shared.Tags.Item_Beer_F) run.World.Destroy(o);
        run.Host.Frame();
        var stand = player.Transform.Position;
        var field = run.World.Instantiate(run.World.Templates.Load(FieldTemplates.BeerFieldPath),
                                          stand + new Vector3(0, 0, 20), Quaternion.Identity).GetComponent<Obje_BeerField>()!;
        // The pieces the player already has are the base, so the final check concerns only what
        // the bumps added.
        int pieces = s.Count_GetBeer_F, paid = 0;
        for (int bump = 0; bump < 8; bump++)
        {
            // Against its side, then well away again.
            player.Transform.Position = stand + new Vector3(0, 0, 20 - 3.7f);
            // Three steps in contact and three away from it make the next approach a new contact;
            // without the retreat the field would see one long bump.
            for (int i = 0; i < 3; i++) run.World.RunStep();
            // The draw is read while the player is still at the field, before the next bump can
            // replace it.
            if (field.Randoms == 0) paid++;
            player.Transform.Position = stand;
            for (int i = 0; i < 3; i++) run.World.RunStep();
        }
        Assert.Equal(pieces + paid, s.Count_GetBeer_F);
        // A single draw kept for all bumps would pay 0 or 8 times. Anything between shows that the
        // draw changed from one bump to another.
        Assert.InRange(paid, 1, 7);
    }

    [Fact]
    public void A_zone_the_player_left_keeps_its_beer_through_four_command_phases_and_clears_it_at_the_fifth()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        var m = run.Manager;
        var start = run.World.Find("Area_StartPoint")!.Transform.Position;
        var zone = run.World.Instantiate(run.World.Templates.Load(FieldTemplates.PopZonePath),
                                         start + new Vector3(0, 0, 70), Quaternion.Identity);
        zone.Transform.LocalScale = new Vector3(40, 40, 40);
        // As if the player had just run through it.
        zone.GetComponent<PopZone>()!.Count_Hit = 5;
        zone.GetComponent<PopZone>()!.Switch_Hit = false;
        var beer = run.World.Instantiate(s.Item_Beer, start + new Vector3(0, 1, 70), Quaternion.Identity);
        s.Count_Item_Beer = 1;
        run.Host.Frames(3);

        // One turn is an action phase followed by a command phase, both set by hand. The beer must
        // survive turns 1 to 4 and be gone after turn 5, so the zone's 5 is used up by one per
        // command phase.
        for (int turn = 1; turn <= 5; turn++)
        {
            m.Num_EventStage = 0;
            s.EventSwitch = 2;
            run.World.RunStep();
            m.Num_EventStage = 0;
            s.EventSwitch = 1;
            run.World.RunStep();
            run.World.RunStep();
            Assert.Equal(turn < 5, beer.Exists);
        }
        Assert.Equal(0, s.Count_Item_Beer);
    }

    [Fact]
    public void A_downed_Disturber_vanishes_after_ten_seconds_of_action_phase()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        // Without the body the speed stays as the test sets it, and so does the action phase.
        run.World.Destroy(run.Manager.Script_Player!.GameObject);
        run.World.RunStep();
        var item = run.World.Instantiate(s.Item_Down, new Vector3(30, 3, 30), Quaternion.Identity);
        run.Manager.Num_EventStage = 0;
        s.EventSwitch = 2;
        // 498 steps are 9.96 s, just short of the ten seconds; the four steps of the second loop
        // bring it to 10.04 s. The speed is written anew before each step so that the action phase
        // does not end for want of movement.
        for (int i = 0; i < 498; i++)
        {
            s.Speed_Player = 10;
            run.World.RunStep();
        }
        Assert.True(item.Exists);
        for (int i = 0; i < 4; i++)
        {
            s.Speed_Player = 10;
            run.World.RunStep();
        }
        Assert.False(item.Exists);
        // Had the phase changed along the way, the time measured above would not have been ten
        // seconds of action phase.
        Assert.Equal(2, s.EventSwitch);
        Assert.Equal(1, DisturberArena.CountNamed(run.World, "Effect08_EnemyVanish(Clone)"));
    }

    [Fact]
    public void A_downed_Disturber_waits_out_the_command_phase_and_is_taken_by_the_player()
    {
        using var run = DisturberArena.InCommandPhase();
        var s = run.Stage;
        var player = run.Manager.Script_Player!;
        // Eight units away, so the player does not touch the item during the wait.
        var at = player.Transform.Position + new Vector3(0, 0, 8);
        var item = run.World.Instantiate(s.Item_Down, at, Quaternion.Identity);
        // The name selects which figure the item shows: "Vomit" must activate the child
        // "Enemy_Vomit".
        item.GetComponent<Item_Down>()!.EnemyName = "Vomit";
        // Eleven seconds are longer than the item's life in the action phase, so it survives only
        // if its time stands still in the command phase.
        run.Host.Seconds(11);
        Assert.True(item.Exists);
        Assert.True(item.FindChild("Enemy_Vomit")!.ActiveSelf);

        player.Transform.Position = at;
        Assert.True(run.Host.RunUntil(() => !item.Exists, 10));
        Assert.Equal(1, s.Count_Ise03_Capture);
        Assert.Equal(1, DisturberArena.CountNamed(run.World, "Effect22_Ise03_RaiderJump_Catch(Clone)"));
    }
}
