/*
 * Uses DisCharge to test what large Disturbers share: idling, approach, warp, reward and removal,
 * besides DisCharge's own attacks and mutants. Most tests run in LargeArena with the manager
 * stopped and write the phase, player position or machine stage by hand; the two about arrival and
 * return keep the manager running and play real strokes. DisCharge already runs a first step when
 * it places one, and that step leaves Distance measured for the next. A blow lowers hit points at
 * once, but death and its rewards are read only after a step.
 */
using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Large;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Tests.Disturbers;

/// <summary>The large-Disturber skeleton on DisCharge: idling, the reaction threshold, the warp, the kill.</summary>
public class LargeDisturberTests
{
    [Fact]
    public void The_first_step_is_idle_and_counts_it_in_even_far_beyond_the_warp_distance()
    {
        using var run = LargeArena.Stopped();
        var d = LargeArena.DisCharge(run, new Vector3(0, 12, 250));
        Assert.Equal(1, d.Num_Stage); // the idle machine ran: the distance was still 0
        Assert.False(d.Switch_Attack);
        Assert.Equal(8, d.GetComponent<HitPoint>()!.Count_HP);
        Assert.Equal(1, run.Stage.Count_Enemy_Discharge);
        Assert.Equal(1, run.Stage.Count_BigEnemy);
        // The distance is measured by the end of this first step, so rules about being far away
        // can apply from the second step on.
        Assert.True(d.Distance >= 250);
    }

    [Theory]
    // phase, beer power, whether it goes after the player and counts its idle time
    [InlineData(2, 3, true)]
    [InlineData(2, 2, false)]
    [InlineData(1, 3, false)]
    public void It_approaches_and_counts_its_idle_time_only_in_the_action_phase_with_beer_enough(int phase, int beer,
                                                                                                 bool runs)
    {
        using var run = LargeArena.Stopped();
        var s = run.Stage;
        s.Count_GetBeer = beer;
        var d = LargeArena.DisCharge(run, new Vector3(0, 12, 80));
        // A sideways push, across the line to the player, so that being brought to a halt can be
        // told from never having moved.
        d.myRigid!.Velocity = new Vector3(3, 0, 0);
        s.EventSwitch = phase;
        float idle = d.Time_Action;
        LargeArena.Steps(run, 60);

        Assert.Equal(runs, d.Time_Action < idle);
        var v = d.myRigid.Velocity;
        // The command phase stops it on both ground axes. Without beer enough in the action phase
        // only the movement towards the player is checked.
        if (phase == 1) Assert.Equal(0, new Vector2(v.X, v.Z).Length(), 3);
        // It stands 80 ahead of the player on Z, so closing in means a negative Z speed.
        if (runs) Assert.True(v.Z < -1, $"it did not close in ({v})");
        else Assert.True(MathF.Abs(v.Z) < 0.01f, $"it moved towards the player ({v})");
    }

    [Theory]
    // seconds spent far away in a phase, whether the next command phase warps it: only sliding time counts, so a
    // player standing and aiming for long is not jumped on
    [InlineData(5.9f, 2, false)]
    [InlineData(6.1f, 2, true)]
    [InlineData(6.1f, 1, false)]
    public void Far_away_it_warps_to_an_inner_corner_at_the_command_phase_after_six_seconds(float seconds, int phase,
                                                                                           bool warps)
    {
        using var run = LargeArena.Stopped();
        var s = run.Stage;
        s.Pos_Player += new Vector3(0, 30, 0); // high above the blocks, so nothing nudges it after the warp
        var d = LargeArena.DisCharge(run, new Vector3(0, 12, 240));
        var before = d.Transform.Position;
        s.EventSwitch = phase;
        // At 0.02 s a step, 5.9 s are 295 steps and 6.1 s are 305, one side each of the six
        // seconds. Rounding keeps a float quotient just below a whole number from losing a step.
        LargeArena.Steps(run, (int)MathF.Round(seconds / 0.02f));
        // However long it has been far away, it does not jump while the phase lasts; the warp
        // waits for the command phase set below.
        Assert.Equal(before, d.Transform.Position);

        s.EventSwitch = 1;
        run.World.RunStep();
        var p = d.Transform.Position;
        Assert.Equal(warps, p != before);
        if (!warps) return;
        // The spawning area is the pop zone the player stands in.
        var c = s.Pos_PopPoint;
        // Half the zone's size less the distance from its centre gives how far inside the nearest
        // edge it landed. In a zone 100 wide, a place 44 from the centre is 50 - 44 = 6 inside.
        // Both values within 5 to 7 mean a corner, not just an edge.
        float inX = s.Scale_PopPoint.X / 2 - MathF.Abs(p.X - c.X), inZ = s.Scale_PopPoint.Z / 2 - MathF.Abs(p.Z - c.Z);
        Assert.InRange(inX, 5, 7);
        Assert.InRange(inZ, 5, 7);
        Assert.InRange(p.Y - s.Pos_Player.Y, 3, 10);
        // The warp winds its timer back to the full six seconds, so another one needs the same
        // time far away again.
        Assert.Equal(6, d.Time_Warp);
        Assert.Equal(1, d.Num_Stage); // the idle stage is kept
    }

    [Theory]
    // rule, phase, Over Beer Drive blow: gauge, giant-kill bonus and rule points it gives
    [InlineData(0, 1, false, 0, 1, 0)]
    [InlineData(0, 2, false, 15, 1, 0)]
    [InlineData(0, 2, true, 0, 1, 0)]
    [InlineData(2, 2, false, 15, 0, 3)]
    public void A_kill_is_rewarded_once_by_rule_and_phase(int rule, int phase, bool obdBlow, float gauge, int giant,
                                                          float points)
    {
        using var run = LargeArena.Stopped(rule);
        var s = run.Stage;
        s.Count_GRPoint = 0;
        s.Count_GRPoint_Max = 100;
        var d = LargeArena.DisCharge(run, new Vector3(0, 12, 40));
        s.EventSwitch = phase;
        float obd = s.Count_OBD;
        int multi = s.Bonus_MultiKill;
        var hit = new Hit { AttackPoints = 5, Form = obdBlow ? HitForm.OBD : HitForm.BarrierTested };
        // DisCharge starts with 8 hit points, so the first blow leaves 3 and the second ends at
        // -2. Both fall before a step runs, and the death must still be rewarded once.
        HitRule.Apply(d.GameObject, hit);
        HitRule.Apply(d.GameObject, hit);
        LargeArena.Steps(run, 3);

        Assert.True(d.Switch_Death);
        // Compared with the value from before, since the gauge need not start at zero. The reward
        // is 15 only for a kill in the action phase by a blow that is not of the OBD form.
        Assert.Equal(gauge, s.Count_OBD - obd);
        Assert.Equal(giant, s.Bonus_GiantKill);
        Assert.Equal(giant, s.Bonus_MultiKill - multi);
        Assert.Equal(points, s.Count_GRPoint);
        Assert.Equal(0, s.Count_Enemy_Discharge);
        Assert.Equal(0, s.Count_BigEnemy);
        // The body stays for a while after the counters have dropped, and has gone 1.4 s later.
        Assert.True(d.GameObject.Exists);
        run.Host.Seconds(1.4f);
        Assert.False(d.GameObject.Exists);
    }

    [Fact]
    public void The_kill_that_meets_the_disturber_destroy_target_ends_the_rule_once()
    {
        using var run = LargeArena.Stopped(rule: 2);
        var s = run.Stage;
        // Two DisCharges of 3 points each: the second lands exactly on the target.
        s.Count_GRPoint = 24;
        s.Count_GRPoint_Max = 30;
        var first = LargeArena.DisCharge(run, new Vector3(0, 12, 40));
        var second = LargeArena.DisCharge(run, new Vector3(30, 12, 40));
        s.EventSwitch = 2;
        // Eight points are all of a DisCharge's hit points, so one blow kills. This first kill
        // brings 24 + 3 = 27, short of the target, and the phase must stay at 2.
        HitRule.Apply(first.GameObject, new Hit { AttackPoints = 8 });
        run.World.RunStep();
        Assert.Equal(27, s.Count_GRPoint);
        Assert.Equal(2, s.EventSwitch);

        HitRule.Apply(second.GameObject, new Hit { AttackPoints = 8 });
        run.World.RunStep();
        Assert.Equal(30, s.Count_GRPoint);
        // Reaching the target exactly is enough: the phase moves to 6, the clear flag is set and
        // the place of the last victim is published as the event's position.
        Assert.Equal(6, s.EventSwitch);
        Assert.True(s.Switch_GameRules_Clear);
        Assert.Equal(second.Transform.Position, s.Pos_EventObject);
    }

    [Fact]
    public void A_bare_template_is_made_and_hit_harmlessly()
    {
        using var run = LargeArena.Stopped();
        var s = run.Stage;
        // This template has no contents, so the object carries no large Disturber and must not
        // raise the count of big enemies.
        var bare = run.World.Instantiate(new Template("Enemy/Bare/Enemy_Bare", null), new Vector3(0, 20, 40),
                                         Quaternion.Identity);
        LargeArena.Steps(run, 5);
        Assert.True(bare.Exists);
        Assert.Equal(0, s.Count_BigEnemy);

        // Even tagged as a large target, a part with no hit points takes no blow and makes no hit effect.
        bare.Tag = Tags.Enemy_Big;
        // Counted beforehand, so that only an effect made by this blow would show.
        int effects = run.World.CountNamed("Effect25_EnemyDamage(Clone)");
        Assert.Equal(HitTarget.None, HitRule.Apply(bare, new Hit { AttackPoints = 3 }));
        run.World.RunStep();
        Assert.Equal(effects, run.World.CountNamed("Effect25_EnemyDamage(Clone)"));
    }

    [Fact]
    public void The_run_drops_exactly_25_bullets_and_the_dive_blasts_the_ground()
    {
        using var run = LargeArena.Stopped();
        var s = run.Stage;
        var d = LargeArena.DisCharge(run, new Vector3(0, 150, 60));
        s.EventSwitch = 2;
        d.Switch_Attack = true;
        d.Num_Attack_Random = 0;
        d.Num_Stage = 0;
        // Collects bullets on each probe call, because some may be gone before the run ends; each
        // object counts once.
        var seen = new HashSet<GameObject>();
        var probe = run.Probe();
        probe.Every = () =>
        {
            foreach (var o in run.World.Objects)
                if (o.Exists && o.Name == "Effect_EnemyAttack_Discharge_01(Clone)") seen.Add(o);
        };
        Assert.True(run.Host.RunUntil(() => !d.Switch_Attack, 600), "the run did not end");
        Assert.Equal(25, seen.Count);

        // The dive from just above the ground meets it and leaves a landing blast, sized by the level.
        d.Transform.Position = s.Pos_Player + new Vector3(0, 6, 40);
        // Starts the second attack on the same DisCharge, which works because the run above has
        // ended; stage 0 begins the dive from its first stage.
        d.Switch_Attack = true;
        d.Num_Attack_Random = 1;
        d.Num_Stage = 0;
        Assert.True(run.Host.RunUntil(() => run.World.CountNamed("Effect_EnemyAttack_Discharge_03(Clone)") > 0, 120),
                    "the dive left no blast");
        var blast = run.World.Objects.First(o => o.Exists && o.Name == "Effect_EnemyAttack_Discharge_03(Clone)");
        // Stopped uses level 1 unless told otherwise, and at that level the blast's scale is 3 on
        // each axis.
        Assert.Equal(new Vector3(3), blast.Transform.LocalScale);
    }

    [Fact]
    public void On_a_main_stage_past_its_progress_DisCharge_comes_with_the_strokes_and_attacks()
    {
        // Built without LargeArena, so the stage's manager keeps running and decides by itself
        // when a DisCharge arrives.
        using var run = new StageRun(rule: 0, level: 3, choose: t => t.Num_Stage_Pass = 31).Load().InCommandPhase();
        var s = run.Stage;
        bool attacked = false;
        // Watches throughout, since an attack can begin and end in the middle of a stroke, where a
        // look between strokes would miss it.
        run.Probe().Every = () =>
        {
            foreach (var d in run.World.FindComponents<Enemy_DisCharge>())
                attacked |= d.Switch_Attack;
        };
        for (int stroke = 0; !attacked; stroke++)
        {
            Assert.True(stroke < 60, $"no DisCharge attacked ({s.Count_Enemy_Discharge} came)");
            // Refilled before each stroke: the life keeps the run going over many strokes, and the
            // beer stays above the three that a large Disturber needs to act.
            s.Count_Life = 10;
            s.Count_GetBeer = 5;
            run.Slide(new Vector2(0, -60));
            run.UntilNextCommand();
        }
        Assert.InRange(s.Count_Enemy_Discharge, 1, run.Manager.Count_Enemy_Discharge_Max);
    }

    [Fact]
    public void A_free_run_set_of_DisCharges_comes_back_once_all_of_it_is_beaten()
    {
        using var run = new StageRun(rule: 5, level: 1, stage: 0, choose: t => t.Num_StageSelect_P = 16)
            .Load("GameScene_Stage_P_2").InCommandPhase();
        var s = run.Stage;
        // Kept so that the returning set can be told from this one by the objects themselves, not
        // just by number.
        var first = run.World.FindComponents<Enemy_DisCharge>();
        Assert.Equal(2, first.Count);
        Assert.Equal(2, s.Count_BigEnemy);

        foreach (var d in first) HitRule.Apply(d.GameObject, new Hit { AttackPoints = 8 });
        // Waits until the beaten bodies are removed, so the search below does not depend on them.
        run.Host.Seconds(1.5f);
        Assert.Equal(0, s.Count_BigEnemy);
        // The new set does not come on the kill alone here; the test plays a stroke through to the
        // next command phase first.
        run.Slide(new Vector2(0, -40));
        run.UntilNextCommand();
        run.Host.Frames(3);
        Assert.Equal(2, run.World.FindComponents<Enemy_DisCharge>().Count(d => !first.Contains(d)));
    }

    [Theory]
    // how far away it starts its attack, which attack: the bullet run from afar, the dive close by
    [InlineData(55f, 0)]
    [InlineData(30f, 1)]
    public void A_normal_DisCharge_runs_from_afar_and_dives_close_by(float distance, int attack)
    {
        using var run = LargeArena.Stopped();
        // Solves for the Z offset that makes the straight distance exact with 12 of height, whose
        // square is 144: for 55 that is √(3025 - 144) ≈ 53.7, for 30 it is √(900 - 144) ≈ 27.5.
        var d = LargeArena.DisCharge(run, new Vector3(0, 12, MathF.Sqrt(distance * distance - 144)));
        // A mutant chooses by other rules, so the rows hold only for a normal one.
        Assert.False(d.IsMutant);
        // Stage 2 is where the choice is made, so one step is enough to see it.
        d.Num_Stage = 2;
        run.World.RunStep();
        Assert.True(d.Switch_Attack);
        Assert.Equal(attack, d.Num_Attack_Random);
    }

    [Theory]
    // the override, main stage, level, progress: whether mutants can come
    [InlineData(2, 1, 1, 0, true)]
    [InlineData(0, 1, 5, 31, true)]
    [InlineData(0, 1, 3, 31, false)]
    [InlineData(0, 1, 5, 14, false)]
    [InlineData(0, 0, 5, 31, false)]
    public void Mutants_wear_their_own_look_and_never_run_at_the_player(int allMutant, int stage, int level, int pass,
                                                                        bool mutants)
    {
        // The second row has main stage 1, level 5 and progress 31, and mutants can come. Each row
        // after it changes just one of these, to level 3, progress 14 or stage 0, and that alone
        // must rule them out. The first row shows that the override needs neither level nor
        // progress.
        using var run = LargeArena.Stopped(level: level, choose: t =>
        {
            t.Num_AllMutant = allMutant;
            t.Num_StageSelect = stage;
            t.Num_Stage_Pass = pass;
        });
        int seen = 0;
        // Mutation is left to chance, so many are made, spread 10 apart along X. Where mutants are
        // ruled out, not one of the forty may be one.
        for (int i = 0; i < 40; i++)
        {
            var d = LargeArena.DisCharge(run, new Vector3(i * 10 - 200, 12, 60));
            var look = d.GameObject.FindChild("Parts_Body")!.GetComponent<Engine.Media.Renderer>()!;
            // Checked for normal ones too: the mutant material must appear on mutants and on
            // nobody else.
            Assert.Equal(d.IsMutant, ReferenceEquals(look.SharedMaterial, d.MT_Mutant));
            if (!d.IsMutant) continue;
            seen++;
            d.Num_Stage = 2;
            // At 100 a normal DisCharge would choose the run, attack 0, so a choice of 1 or 2 here
            // comes from being a mutant.
            d.Distance = 100;
            run.World.RunStep();
            Assert.True(d.Switch_Attack);
            Assert.InRange(d.Num_Attack_Random, 1, 2);
        }
        Assert.Equal(mutants, seen > 0);
    }

    [Theory]
    // drunk mode, Ise01 braking, drunk gauge: the small blast's push and the abnormal time it adds (the heavy hit
    // comes first and takes 0.1 off the gauge the push then reads)
    [InlineData(false, false, 0, 19.8f, 0.193f)]
    [InlineData(false, false, 3, 25.8f, 0.403f)]
    [InlineData(true, false, 4, 40, 0.7f)]
    [InlineData(true, true, 4, 40, 0.7f)]
    [InlineData(false, true, 0, 0, 0)]
    public void A_bullet_blast_drains_beer_and_throws_the_player_by_how_drunk_they_are(bool drunk, bool brake, float gauge,
                                                                                    float power, float abnormal)
    {
        using var run = LargeArena.Stopped();
        var s = run.Stage;
        s.EventSwitch = 2;
        s.Switch_DrunkActive = drunk;
        s.Switch_Button_Brake = brake;
        s.Count_BeerDrunkerd = gauge;
        s.Time_Abnormal = 0;
        s.Count_GetBeer = 5;
        var player = run.World.Find("Player")!;
        // Made on the player's own position, so the blast touches at once without a bullet having
        // to fly there.
        var go = run.World.Instantiate(s.Effect_Enemy_Discharge_02, player.Transform.Position, Quaternion.Identity);
        run.World.RunStep();
        run.World.RunStep();

        var blast = go.GetComponent<Effect_EnemyAttack_DisCharge_02>()!;
        // The rows outside drunk mode and without the brake fit 20 + 2 × gauge, with the gauge
        // already 0.1 lower: 3 becomes 2.9 and gives 25.8, and 0 becomes -0.1 and gives 19.8.
        // Drunk mode gives 40 whatever the gauge, and braking takes the push to 0 only outside it.
        Assert.Equal(power, blast.Power_Explode, 3);
        // Follows the same reduced gauge as 0.2 + 0.07 × gauge, so 2.9 gives 0.403; drunk mode
        // adds a flat 0.7.
        Assert.Equal(abnormal, s.Time_Abnormal, 3);
        // One beer is lost in each row, even where the brake cancels the push.
        Assert.Equal(4, s.Count_GetBeer);
    }
}
