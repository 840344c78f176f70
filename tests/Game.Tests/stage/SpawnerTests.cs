/*
 * Checks the spawner against a loaded stage rather than a mock. The Stage helper brings a run with
 * a chosen level, rule and main-stage progress into the command phase. A test then either writes
 * turn counters, the pop area and live counts by hand and calls StageSpawner directly, or lets
 * strokes pass through DisturberArena.Turn and run.Slide. Results are read back from the world by
 * clone name, tag or SmallDisturber component and compared with the counters on the manager and
 * the stage. The free-run tests use FreeRun instead, because their set is laid down while the
 * scene loads.
 */
using System.Numerics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;
using Brewhall.Game.Tests.Disturbers;

namespace Brewhall.Game.Tests.Stage;

/// <summary>The spawner on a real stage: batch sizes and turns by level and rule, caps, items, and live counts that
/// match what lies in the field after a long random run.</summary>
public class SpawnerTests
{
    /// <summary>
    /// Hands back a run that is already in the command phase; the caller owns it and disposes it
    /// through its using declaration.
    /// </summary>
    private static StageRun Stage(int level, int rule = 0, int progress = 0, string scene = "GameScene_Stage_1")
    {
        var run = new StageRun(level: level, rule: rule, choose: t => t.Num_Stage_Pass = progress).Load(scene);
        run.InCommandPhase();
        return run;
    }

    /// <summary>A pop area far from the player, so that no point falls into the square around him.</summary>
    private static void FarArea(StageRun run)
    {
        // The area is 60 wide, so it reaches 30 to either side of its centre: the edge nearest the
        // player lies 90 units away on Z, well outside the 20-unit square kept free around him.
        run.Stage.Pos_PopPoint = run.Stage.Pos_Player + new Vector3(0, 0, 120);
        run.Stage.Scale_PopPoint = new Vector3(60, 10, 60);
    }

    /// <summary>Kind, level, rule; the turns and the batch each re-arming may draw.</summary>
    [Theory]
    [InlineData(PopKind.Sober, 0, 0, 1, 1, 10, 10)]
    [InlineData(PopKind.Sober, 5, 2, 2, 3, 15, 29)]
    [InlineData(PopKind.Sober_B, 0, 0, 0, 0, 0, 0)]
    [InlineData(PopKind.Vomit_R, 3, 2, 3, 19, 6, 8)]
    [InlineData(PopKind.Eruption, 1, 0, 50, 50, 0, 0)]
    [InlineData(PopKind.Eruption, 4, 0, 7, 14, 2, 4)]
    [InlineData(PopKind.Chill_W, 5, 0, 2, 4, 1, 1)]
    public void A_kind_re_arms_from_its_row_for_the_level(PopKind kind, int level, int rule, int turnMin, int turnMax,
                                                         int countMin, int countMax)
    {
        using var run = Stage(level, rule);
        var m = run.Manager;
        var seenCounts = new HashSet<int>();
        // The batch size is drawn at random, so one draw could hide a wrong bound. The widest row,
        // 15 to 29, has 15 possible values, and 300 draws make it very unlikely that an end is
        // missed while it is still in the range.
        for (int i = 0; i < 300; i++)
        {
            m.StageSpawner.EnemyPop_Set(kind);
            Assert.InRange(m.PopTurn[(int)kind], turnMin, turnMax);
            Assert.InRange(m.PopCount[(int)kind], countMin, countMax);
            seenCounts.Add(m.PopCount[(int)kind]);
        }
        // Both ends must turn up, which catches an upper bound that is off by one; the range check
        // alone would accept a range that is too narrow. The turns get the range check alone.
        Assert.Contains(countMin, seenCounts);
        Assert.Contains(countMax, seenCounts);
    }

    /// <summary>
    /// The cap decides whether a batch starts, not how large the total may grow. With 29 alive and
    /// a batch of 15 to 29, the field ends at 44 or more, past the cap of 30; with 30 alive nothing
    /// is made.
    /// </summary>
    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void A_batch_is_made_whole_below_the_cap_and_not_at_all_at_it(int alive, bool made)
    {
        using var run = Stage(level: 5, rule: 2);
        var m = run.Manager;
        FarArea(run);
        // This raises the count without putting Disturbers in the field, so the count by name
        // below sees just the new batch.
        run.Stage.Count_Enemy_Sober = alive;
        // Zero turns left makes the kind due at the next EnemyPop.
        m.PopTurn[(int)PopKind.Sober] = 0;
        // The size has to be read before EnemyPop, which draws a new one for the next batch when
        // it re-arms the kind.
        int batch = m.PopCount[(int)PopKind.Sober];
        Assert.InRange(batch, 15, 29);
        m.StageSpawner.EnemyPop(PopKind.Sober);
        Assert.Equal(made ? batch : 0, run.World.CountNamed("Enemy_Sober(Clone)"));
        // Re-armed either way.
        Assert.InRange(m.PopTurn[(int)PopKind.Sober], 2, 3);
    }

    /// <summary>Level, main-stage progress; whether any large kind may come.</summary>
    /// <summary>Where a batch lands: pattern 1 anywhere in the pop area but a 5-unit border, pattern 2 in a corner
    /// 5 to 7 inside each edge; 3 to 5 above the area's centre either way.</summary>
    [Theory]
    [InlineData(PopKind.Sober, "Enemy_Sober(Clone)", 0, 25)]
    [InlineData(PopKind.Vomit, "Enemy_Vomit(Clone)", 23, 25)]
    public void A_batch_lands_where_its_pattern_puts_it(PopKind kind, string made, float fromCentre, float toCentre)
    {
        using var run = Stage(level: 5, rule: 2);
        var m = run.Manager;
        FarArea(run);
        m.PopTurn[(int)kind] = 0;
        m.StageSpawner.EnemyPop(kind);
        var c = run.Stage.Pos_PopPoint;
        var batch = run.World.Objects.Where(o => o.Exists && o.Name == made).ToList();
        // A loop over an empty batch would pass without checking a single point.
        Assert.NotEmpty(batch);
        foreach (var p in batch.Select(o => o.Transform.Position))
        {
            // The absolute value folds the four corners into one check. The half width is 30, so 5
            // to 7 inside an edge means 23 to 25 from the centre; pattern 1 has no lower bound and
            // stops at 25 because of the border.
            Assert.InRange(MathF.Abs(p.X - c.X), fromCentre, toCentre);
            Assert.InRange(MathF.Abs(p.Z - c.Z), fromCentre, toCentre);
            Assert.InRange(p.Y - c.Y, 3, 5);
        }
    }

    [Fact]
    public void No_Disturber_is_made_in_the_square_around_the_player()
    {
        using var run = Stage(level: 5, rule: 2);
        var m = run.Manager;
        var player = run.Stage.Pos_Player;
        // Centring the area on the player makes the free square cover its middle, so points drawn
        // there have to be refused or moved.
        run.Stage.Pos_PopPoint = player;
        run.Stage.Scale_PopPoint = new Vector3(60, 10, 60);
        for (int i = 0; i < 5; i++)
        {
            m.PopTurn[(int)PopKind.Sober] = 0;
            // Without this reset the cap of 30 would stop the later batches: two batches of at
            // least 15 already reach it.
            run.Stage.Count_Enemy_Sober = 0;
            m.StageSpawner.EnemyPop(PopKind.Sober);
        }
        var made = run.World.Objects.Where(o => o.Exists && o.Name == "Enemy_Sober(Clone)").ToList();
        Assert.NotEmpty(made);
        // Being more than 20 away on one axis is enough. A point 22 off in X and level in Z is
        // allowed, while one 19 off on both is inside the square.
        Assert.All(made, o => Assert.True(MathF.Abs(o.Transform.Position.X - player.X) > 20
                                          || MathF.Abs(o.Transform.Position.Z - player.Z) > 20));
    }

    /// <summary>Main-stage progress, how many large kinds have a cap at level 5, in the order of their thresholds
    /// (Eruption 3, FaceWall 4, Sober-Greatness 5, DisCharge 7, Guzzling 9, Tottering 11, Tyrant 13, Humidifier 14,
    /// TreeFake 15): each kind comes at its own threshold and not a stage before.</summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(6, 3)]
    [InlineData(7, 4)]
    [InlineData(8, 4)]
    [InlineData(9, 5)]
    [InlineData(10, 5)]
    [InlineData(11, 6)]
    [InlineData(12, 6)]
    [InlineData(13, 7)]
    [InlineData(14, 8)]
    [InlineData(15, 9)]
    public void Each_large_kind_comes_from_its_own_progress(int progress, int open)
    {
        using var run = Stage(5, progress: progress);
        var m = run.Manager;
        // The order has to follow the rising thresholds, because the check below expects the open
        // kinds to form an unbroken run from the start of the array.
        int[] caps =
        [
            m.Count_Enemy_Eruption_Max, m.Count_Enemy_FaceWall_Max, m.Count_Enemy_Sober_G_Max,
            m.Count_Enemy_Discharge_Max, m.Count_Enemy_Guzzling_Max, m.Count_Enemy_Tottering_Max,
            m.Count_Enemy_Tyrant_Max, m.Count_Enemy_Humidifier_Max, m.Count_Enemy_TreeFake_Max,
        ];
        // For progress 6 with 3 open, the expected row is three times true and then six times
        // false, so a kind that opens in another's place fails even when the number of open kinds
        // is right.
        Assert.Equal(Enumerable.Range(0, 9).Select(i => i < open), caps.Select(cap => cap > 0));
    }

    /// <summary>
    /// Progress 2 is one short of the lowest threshold, 3. Progress 31 is past the highest, 15, so
    /// what stays shut at level 1 is held back by the level and not by the progress.
    /// </summary>
    [Theory]
    [InlineData(5, 2, false)]
    [InlineData(1, 31, true)]
    [InlineData(5, 31, true)]
    public void Large_kinds_wait_for_the_progress_and_Eruptions_never_come_at_level_1(int level, int progress,
                                                                                    bool anyLarge)
    {
        using var run = Stage(level, progress: progress);
        var m = run.Manager;
        int[] caps =
        [
            m.Count_Enemy_Eruption_Max, m.Count_Enemy_FaceWall_Max, m.Count_Enemy_Sober_G_Max,
            m.Count_Enemy_Discharge_Max, m.Count_Enemy_Guzzling_Max, m.Count_Enemy_Tottering_Max,
            m.Count_Enemy_Tyrant_Max, m.Count_Enemy_Humidifier_Max, m.Count_Enemy_TreeFake_Max,
        ];
        Assert.Equal(anyLarge, caps.Any(c => c > 0));
        if (level == 1)
        {
            // Eruption is checked by its batch size here, where the other kinds are checked by
            // their caps.
            Assert.Equal(0, m.PopCount[(int)PopKind.Eruption]);
            Assert.Equal(0, m.Count_Enemy_Discharge_Max + m.Count_Enemy_Guzzling_Max + m.Count_Enemy_TreeFake_Max);
        }
    }

    /// <summary>
    /// Under rule 3, the mileage rule, the travelled distance is still used up and goes back to 0,
    /// but no beer is laid.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void Beer_pops_after_enough_distance_except_under_the_mileage_rule(int rule, bool beer)
    {
        using var run = Stage(level: 3, rule: rule);
        var m = run.Manager;
        FarArea(run);
        m.StageSpawner.ItemPop_Set_Beer();
        // Written after ItemPop_Set_Beer, so that nothing the call does to the distance can undo
        // the 600.
        m.Distance_PopBeer = 600;
        int before = run.Stage.Count_Item_Beer;
        m.StageSpawner.ItemPop_Beer();
        Assert.Equal(0, m.Distance_PopBeer);
        int made = run.World.CountNamed("Item_Beer(Clone)");
        // Compares the growth of the count with the clones made, so a count that did not start at
        // zero does no harm.
        Assert.Equal(made, run.Stage.Count_Item_Beer - before);
        Assert.Equal(beer, made > 0);
    }

    [Fact]
    public void Turns_run_once_per_stroke_and_spawn_into_the_pop_area()
    {
        using var run = Stage(level: 3);
        var m = run.Manager;
        // At level 3 the Sober_B counter starts at 7 to 9, so one turn only lowers it.
        int turns = m.PopTurn[(int)PopKind.Sober_B];
        DisturberArena.Turn(run);
        Assert.Equal(turns - 1, m.PopTurn[(int)PopKind.Sober_B]);
        Assert.False(m.Switch_PopTurn);
        // Thirty further steps without a new stroke must leave the counter alone, which shows that
        // turns follow strokes and not time.
        for (int i = 0; i < 30; i++) run.World.RunStep();
        Assert.Equal(turns - 1, m.PopTurn[(int)PopKind.Sober_B]);
        int made = run.World.Objects.Count(o => o.Exists && o.GetComponent<SmallDisturber>() != null);
        // After five turns in total a Sober_B counter that began at 7 still stands at 2, so the
        // growth has to come from other kinds.
        for (int i = 0; i < 4; i++) DisturberArena.Turn(run);
        Assert.True(run.World.Objects.Count(o => o.Exists && o.GetComponent<SmallDisturber>() != null) > made);
    }

    [Fact]
    public void After_a_long_random_run_the_live_counts_are_what_lies_in_the_field()
    {
        using var run = new StageRun(level: 5, seed: 7, choose: t => t.Num_Stage_Pass = 31).Load();
        run.InCommandPhase();
        // A fixed seed here and in StageRun keeps the strokes the same from one test run to the
        // next.
        var random = new Random(7);
        var s = run.Stage;
        s.Count_GetBeer = 10;
        for (int stroke = 0; stroke < 14 && s.EventSwitch == 1; stroke++)
        {
            // Lives are refilled before each stroke so that hits along the way do not end the run
            // early.
            s.Count_Life = 10;
            double a = random.NextDouble() * Math.Tau;
            // The angle is uniform over the full circle and the slide length is 60 to 199, as the
            // upper bound of Next is exclusive.
            run.Slide(new Vector2((float)Math.Cos(a), (float)Math.Sin(a)) * random.Next(60, 200));
            // Waits until the action phase is over and the next phase has done its setup; a stroke
            // that does not settle within 3000 frames ends the loop, and the counts are compared
            // as they stand.
            if (!run.Host.RunUntil(() => s.EventSwitch != 2 && run.Manager.Num_EventStage == 1, 3000)) break;
        }
        // A dying Disturber may still exist as an object but no longer counts as live, so the
        // counters must drop at death and not when the object goes.
        var live = run.World.Objects.Where(o => o.Exists).Select(o => o.GetComponent<SmallDisturber>())
            .Where(d => d != null && !d.Switch_Death).ToList();
        // Equal counters prove little in a nearly empty field, so the test asks for more than five
        // live Disturbers first.
        Assert.True(live.Count > 5, "the run spawned too little to prove anything");
        Assert.Equal(live.Count(d => d!.Family == DisturberFamily.Sober), s.Count_Enemy_Sober);
        Assert.Equal(live.Count(d => d!.Family == DisturberFamily.Vomit), s.Count_Enemy_Vomit);
        Assert.Equal(live.Count(d => d!.Family == DisturberFamily.Chill), s.Count_Enemy_Chill);
        Assert.Equal(run.World.Objects.Count(o => o.Exists && o.Tag == Tags.Item_Beer), s.Count_Item_Beer);
        Assert.Equal(run.World.Objects.Count(o => o.Exists && o.Tag == Tags.Item_Beer_F), s.Count_Item_Beer_F);
    }

    /// <summary>
    /// Enters a free run (rule 5) with n as the selected stage. The scene name stays the same while
    /// n changes, and the tests expect different sets for 2 and 5, so the selection and not the
    /// scene decides what is laid down.
    /// </summary>
    private static StageRun FreeRun(int n, int phaseBefore)
    {
        var run = new StageRun(choose: t =>
        {
            t.Num_GameRule = 5;
            t.Num_StageSelect = 0;
            t.Num_StageSelect_P = n;
        });
        // A retry keeps the phase the last run ended in; an entry from the title hub comes with 0.
        run.Stage.EventSwitch = phaseBefore;
        // The phase must be written before this call, because the set is already expected in the
        // field when loading ends.
        run.Load("GameScene_Stage_P_2");
        return run;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_free_run_set_is_made_the_same_after_a_retry_as_from_the_title_hub(int phaseBefore)
    {
        // No command phase is awaited here: the three undead Disturbers have to be there straight
        // after loading, whether the phase left behind was 0 or 3, the game-over phase.
        using var run = FreeRun(2, phaseBefore);
        var set = run.World.Objects.Where(o => o.Exists).Select(o => o.GetComponent<SmallDisturber>())
            .Where(d => d != null).ToList();
        Assert.Equal(3, set.Count);
        Assert.All(set, d => Assert.True(d!.Switch_UnDead));
    }

    [Fact]
    public void A_free_run_set_comes_back_only_once_its_own_family_is_gone()
    {
        using var run = FreeRun(5, 0);
        run.InCommandPhase();
        // A local function rather than a list, so each call looks at the field afresh; dying
        // Vomits are left out.
        List<SmallDisturber> Vomits() => run.World.Objects.Where(o => o.Exists)
            .Select(o => o.GetComponent<SmallDisturber>()).OfType<SmallDisturber>()
            .Where(d => d.Family == DisturberFamily.Vomit && !d.Switch_Death).ToList();
        Assert.Equal(2, Vomits().Count);
        // The Sober is a bystander that stays alive throughout. If the set waited for an empty
        // field instead of an empty family, the Vomits would not return below.
        DisturberArena.Spawn(run, Tags.Enemy_Sober, run.Stage.Pos_Player + new Vector3(40, 0, 40));
        var first = Vomits();
        first[0].Death_Blast();
        DisturberArena.Turn(run);
        // One Vomit is left after a full turn, so a half-cleared family is not topped up.
        Assert.Single(Vomits());
        Vomits()[0].Death_Blast();
        DisturberArena.Turn(run);
        Assert.Equal(2, Vomits().Count);
        Assert.Equal(2, run.Stage.Count_Enemy_Vomit);
        Assert.Equal(1, run.Stage.Count_Enemy_Sober);
    }
}
