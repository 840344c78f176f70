using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// Spawning: once per stroke the Disturbers by the level tables and caps, beer, pieces and trees, and the practice
/// sets of the free-run stages. Everything goes to points of the pop zone the player entered last, outside a
/// square around him, while the live counts are below their caps. A kind whose template is still empty (a large
/// Disturber not built yet) creates nothing and costs nothing; it starts to spawn as soon as its template is
/// registered.
/// </summary>
public sealed class StageSpawner(EventManager manager) : StageDuty(manager)
{
    /// <summary>Arms the item pops: beer distance, beer, beer-piece and tree counters.</summary>
    public void Awake_ItemPop()
    {
        m.Distance_PopBeer = 0;
        ItemPop_Set_Beer();
        ItemPop_Set_Beer_F();
        ItemPop_Set_Tree();
    }

    /// <summary>Arms the eighteen Disturber counters and sets the large-Disturber caps.</summary>
    public void Awake_EnemyPop()
    {
        for (int k = 0; k < PopKinds.Count; k++) EnemyPop_Set((PopKind)k);
        SetLargeCaps();
        m.Switch_PopTurn = false;
    }

    /// <summary>Loads and creates the practice Disturber sets of a free-run stage. It runs after the phase has been
    /// reset, so a retry and an entry from the title hub make the same Disturbers.</summary>
    public void Awake_EnemySet()
    {
        var t = Title;
        m.EnemySet = World.Templates.Load("Enemy/Practice_EnemySet/EnemySet_" + t.Num_StageSelect_P);
        Instantiate(m.EnemySet, m.PopPos, Quaternion.Identity);
        if (t.Num_Character == Characters.Ise03)
        {
            m.EnemySet_Ise03 = World.Templates.Load("Enemy/Practice_EnemySet/EnemySet_Ise03");
            Instantiate(m.EnemySet_Ise03, m.PopPos, Quaternion.Identity);
        }
    }

    /// <summary>Every step: a turn runs in the first command-phase step after an action phase.</summary>
    public void Manager_PopEvent()
    {
        int ev = Stage.EventSwitch;
        if (ev == StagePhase.ActionPhase)
        {
            m.Switch_PopTurn = true;
        }
        else if (ev == StagePhase.CommandPhase && m.Switch_PopTurn)
        {
            PopTurn();
            m.Switch_PopTurn = false;
        }
    }

    private void PopTurn()
    {
        var t = Title;
        if (t.Num_StageSelect > 0 || t.Num_StageSelect_P == 1)
        {
            Manager_PopTurn_Enemy();
            for (int k = 0; k < PopKinds.Count; k++) EnemyPop((PopKind)k);
        }
        if (t.Num_StageSelect_T == 7)
        {
            Manager_PopTurn_Enemy();
            EnemyPop(PopKind.Sober);
            EnemyPop(PopKind.Eruption);
        }
        if (t.Num_StageSelect_T <= 0 && t.Num_StageSelect_P >= 2) EnemyPop_EnemySet();
        if (t.Num_StageSelect_T != 1)
        {
            ItemPop_Beer();
            Manager_PopTurn_Item();
            ItemPop_Beer_F();
            ItemPop_Tree();
        }
    }

    public void Manager_PopTurn_Enemy()
    {
        for (int k = 0; k < PopKinds.Count; k++) m.PopTurn[k]--;
    }

    public void Manager_PopTurn_Item()
    {
        m.PopTurn_Item_Beer_F--;
        m.PopTurn_Item_Tree--;
    }

    // ---- Disturbers ----

    private int LevelIndex => Math.Clamp(Title.Num_EnemyLevel, 0, 5);

    /// <summary>Pops a kind whose counter has run out, then re-arms it.</summary>
    public void EnemyPop(PopKind kind)
    {
        int k = (int)kind;
        if (m.PopTurn[k] > 0) return;
        var template = TemplateOf(kind);
        int pattern = PopKinds.Table[k].Pattern;
        for (int i = 0; i < m.PopCount[k]; i++)
        {
            // The caps see the counts as the turn found them: the new ones count themselves when they begin.
            if (AtCap(kind)) continue;
            PointByPattern(pattern);
            if (OutsideSquare(m.PopPos, m.NGArea_Enemy) && !template.IsEmpty)
                Instantiate(template, m.PopPos, Quaternion.Identity);
        }
        EnemyPop_Set(kind);
    }

    /// <summary>Draws a kind's turns and batch from its table row for the enemy level.</summary>
    public void EnemyPop_Set(PopKind kind)
    {
        int k = (int)kind;
        var entry = PopKinds.Table[k];
        int level = LevelIndex;
        int turns, count;
        if (entry.Levels[level] is { } row)
        {
            turns = Between(row.TurnMin, row.TurnMax);
            count = Between(row.CountMin, row.CountMax);
            m.PopTurn_Reg[k] = turns;
            m.PopCount_Reg[k] = count;
        }
        else
        {
            turns = m.PopTurn_Reg[k];
            count = m.PopCount_Reg[k];
        }
        m.PopTurn[k] = turns;
        int extra = entry.ExtraFactor * level;
        if (extra > 0) count += Between(0, extra - 1);
        if (Title.Num_GameRule == 2)
        {
            count += entry.Addition switch
            {
                PopKinds.RuleAddition.TwiceLevel => 2 * level,
                PopKinds.RuleAddition.Level => level,
                _ => 0,
            };
        }
        m.PopCount[k] = count;
    }

    private bool AtCap(PopKind kind)
    {
        var s = Stage;
        switch (kind)
        {
            case PopKind.Sober or PopKind.Sober_B or PopKind.Sober_R:
                return s.Count_Enemy_Sober >= m.Count_Enemy_Sober_Max;
            case PopKind.Vomit or PopKind.Vomit_B or PopKind.Vomit_P or PopKind.Vomit_R:
                return s.Count_Enemy_Vomit >= m.Count_Enemy_Vomit_Max;
            case PopKind.Chill or PopKind.Chill_W or PopKind.Chill_R:
                return s.Count_Enemy_Chill >= m.Count_Enemy_Chill_Max;
        }
        if (s.Count_BigEnemy >= m.Count_BigEnemy_Max) return true;
        var (live, cap) = kind switch
        {
            PopKind.Eruption => (s.Count_Enemy_Eruption, m.Count_Enemy_Eruption_Max),
            PopKind.Discharge => (s.Count_Enemy_Discharge, m.Count_Enemy_Discharge_Max),
            PopKind.FaceWall => (s.Count_Enemy_FaceWall, m.Count_Enemy_FaceWall_Max),
            PopKind.Guzzling => (s.Count_Enemy_Guzzling, m.Count_Enemy_Guzzling_Max),
            PopKind.Tottering => (s.Count_Enemy_Tottering, m.Count_Enemy_Tottering_Max),
            PopKind.Tyrant => (s.Count_Enemy_Tyrant, m.Count_Enemy_Tyrant_Max),
            PopKind.Humidifier => (s.Count_Enemy_Humidifier, m.Count_Enemy_Humidifier_Max),
            _ => (s.Count_Enemy_Sober_G, m.Count_Enemy_Sober_G_Max),
        };
        return live >= cap;
    }

    private Template TemplateOf(PopKind kind)
    {
        var s = Stage;
        return kind switch
        {
            PopKind.Sober => s.Enemy_Sober,
            PopKind.Sober_B => s.Enemy_Sober_B,
            PopKind.Sober_R => s.Enemy_Sober_R,
            PopKind.Vomit => s.Enemy_Vomit,
            PopKind.Vomit_B => s.Enemy_Vomit_B,
            PopKind.Vomit_P => s.Enemy_Vomit_P,
            PopKind.Vomit_R => s.Enemy_Vomit_R,
            PopKind.Chill => s.Enemy_Chill,
            PopKind.Chill_W => s.Enemy_Chill_W,
            PopKind.Chill_R => s.Enemy_Chill_R,
            PopKind.Eruption => s.Enemy_Eruption,
            PopKind.Discharge => s.Enemy_Discharge,
            PopKind.FaceWall => s.Enemy_FaceWall,
            PopKind.Guzzling => s.Enemy_Guzzling,
            PopKind.Tottering => s.Enemy_Tottering,
            PopKind.Tyrant => s.Enemy_Tyrant,
            PopKind.Humidifier => s.Enemy_Humidifier,
            _ => s.Enemy_Sober_G,
        };
    }

    /// <summary>The caps of the large kinds by level; a kind's own cap only once the player has passed enough
    /// main stages, else it keeps 0 and the kind does not come.</summary>
    private void SetLargeCaps()
    {
        var caps = PopKinds.LargeCaps[LevelIndex];
        int progress = Title.Num_Stage_Pass;
        m.Count_BigEnemy_Max = caps[0];
        bool Reached(int i) => progress >= PopKinds.LargeCapProgress[i];
        if (Reached(0)) m.Count_Enemy_Eruption_Max = caps[1];
        if (Reached(1)) m.Count_Enemy_FaceWall_Max = caps[2];
        if (Reached(2)) m.Count_Enemy_Sober_G_Max = caps[3];
        if (Reached(3)) m.Count_Enemy_Discharge_Max = caps[4];
        if (Reached(4)) m.Count_Enemy_Guzzling_Max = caps[5];
        if (Reached(5)) m.Count_Enemy_Tottering_Max = caps[6];
        if (Reached(6)) m.Count_Enemy_Tyrant_Max = caps[7];
        if (Reached(7)) m.Count_Enemy_Humidifier_Max = caps[8];
        if (Reached(8)) m.Count_Enemy_TreeFake_Max = caps[9];
        if (Title.Num_GameRule == 2) m.Count_BigEnemy_Max += Title.Num_EnemyLevel;
    }

    /// <summary>The free-run practice set comes back once the family its stage watches is gone.</summary>
    public void EnemyPop_EnemySet()
    {
        var s = Stage;
        int n = Title.Num_StageSelect_P;
        ref int watched = ref s.Count_BigEnemy;
        if (n <= 4) watched = ref s.Count_Enemy_Sober;
        else if (n <= 8) watched = ref s.Count_Enemy_Vomit;
        else if (n <= 11) watched = ref s.Count_Enemy_Chill;
        if (watched > 0) return;
        PosPosition_04();
        watched = 0;
        Instantiate(m.EnemySet, m.PopPos, Quaternion.Identity);
        if (n >= 12 && Title.Num_Character == Characters.Ise03) Instantiate(m.EnemySet_Ise03, m.PopPos, Quaternion.Identity);
    }

    // ---- Items ----

    /// <summary>Beer pops once the strokes since the last beer pop have gone far enough.</summary>
    public void ItemPop_Beer()
    {
        var s = Stage;
        if (!(m.Distance_PopBeer > m.Distance_PopBeer_Max) || s.Count_Item_Beer >= 50) return;
        for (int i = 0; i < m.PopCount_Item_Beer; i++)
        {
            PosPosition_01();
            if (!OutsideSquare(m.PopPos, m.NGArea_Item)) continue;
            PopItem(s.Item_Beer, m.PopPos);
            s.Count_Item_Beer++;
        }
        ItemPop_Set_Beer();
    }

    public void ItemPop_Set_Beer()
    {
        var s = Stage;
        m.Distance_PopBeer = 0;
        if (Title.Num_GameRule == 3)
        {
            m.PopCount_Item_Beer = 0;
            return;
        }
        bool small = s.Scale_PopPoint.X <= 50 || s.Scale_PopPoint.Z <= 50;
        m.PopCount_Item_Beer = (small ? Between(5, 9) : Between(15, 19)) - s.Count_GetBeer / 2;
    }

    public void ItemPop_Beer_F()
    {
        var s = Stage;
        if (m.PopTurn_Item_Beer_F > 0 || s.Count_Item_Beer_F >= 200) return;
        for (int i = 0; i < m.PopCount_Item_Beer_F; i++)
        {
            PosPosition_01();
            if (!OutsideSquare(m.PopPos, m.NGArea_Item)) continue;
            var at = m.PopPos;
            if (Between(0, 9) < 7)
            {
                PopItem(s.Item_Beer_F, at);
                s.Count_Item_Beer_F += 1;
            }
            else
            {
                PopItem(s.Item_Beer_F, at + new Vector3(1.5f, 0, -1));
                PopItem(s.Item_Beer_F, at + new Vector3(-1.5f, 0, -1));
                PopItem(s.Item_Beer_F, at + new Vector3(0, 0, 1));
                s.Count_Item_Beer_F += 3;
            }
        }
        ItemPop_Set_Beer_F();
    }

    public void ItemPop_Set_Beer_F()
    {
        var s = Stage;
        m.PopTurn_Item_Beer_F = Between(2, 4);
        // 51 here where the beer uses 50.
        bool small = s.Scale_PopPoint.X <= 51 || s.Scale_PopPoint.Z <= 51;
        m.PopCount_Item_Beer_F = (small ? Between(5, 9) : Between(30, 49)) - Title.Num_EnemyLevel / 2;
    }

    /// <summary>Trees grow at the pop area's corners. Each tree counts itself once when it is set up, so the
    /// spawner does not count it as well.</summary>
    public void ItemPop_Tree()
    {
        var s = Stage;
        if (m.PopTurn_Item_Tree > 0 || s.Count_Item_Tree >= 20) return;
        for (int i = 0; i < m.PopCount_Item_Tree; i++)
        {
            PosPosition_03();
            if (!OutsideSquare(m.PopPos, m.NGArea_Enemy) || s.Item_Tree.IsEmpty) continue;
            PopItem(s.Item_Tree, m.PopPos);
        }
        ItemPop_Set_Tree();
    }

    public void ItemPop_Set_Tree()
    {
        m.PopTurn_Item_Tree = m.PopTurn_Item_Tree_Reg = Between(3, 9);
        m.PopCount_Item_Tree = Between(1, 2);
    }

    /// <summary>Every item comes with a pop effect at its point, the effect first.</summary>
    private void PopItem(Template item, Vector3 at)
    {
        Instantiate(Stage.Effect_ItemPop, at, Quaternion.Identity);
        Instantiate(item, at, Quaternion.Identity);
    }

    // ---- Points ----

    /// <summary>Outside the square of half-width <paramref name="h"/> around the player; height plays no part.</summary>
    private bool OutsideSquare(Vector3 p, float h)
    {
        var player = Stage.Pos_Player;
        return p.X < player.X - h || p.X > player.X + h || p.Z < player.Z - h || p.Z > player.Z + h;
    }

    private void PointByPattern(int pattern)
    {
        switch (pattern)
        {
            case 1: PosPosition_01(); break;
            case 2: PosPosition_02(); break;
            case 3: PosPosition_03(); break;
            default: PosPosition_04(); break;
        }
    }

    /// <summary>Anywhere in the pop area but a 5-unit border.</summary>
    public void PosPosition_01()
    {
        var (c, size) = (Stage.Pos_PopPoint, Stage.Scale_PopPoint);
        m.PopPos = new Vector3(
            c.X + Real(5 - size.X / 2, size.X / 2 - 5),
            c.Y + Between(3, 5),
            c.Z + Real(5 - size.Z / 2, size.Z / 2 - 5));
    }

    /// <summary>One of the four corners, 5 to 7 inside each edge.</summary>
    public void PosPosition_02() => Corner(5, 7, Between(3, 5));

    /// <summary>One of the four corners, 5 to 19 inside each edge, 10 above.</summary>
    public void PosPosition_03() => Corner(5, 19, 10);

    /// <summary>The pop area's centre.</summary>
    public void PosPosition_04()
    {
        var c = Stage.Pos_PopPoint;
        m.PopPos = new Vector3(c.X, c.Y + 5, c.Z);
    }

    private void Corner(int insideMin, int insideMax, float height)
    {
        var (c, size) = (Stage.Pos_PopPoint, Stage.Scale_PopPoint);
        float x = Side() * (size.X / 2 - Between(insideMin, insideMax));
        float z = Side() * (size.Z / 2 - Between(insideMin, insideMax));
        m.PopPos = new Vector3(c.X + x, c.Y + height, c.Z + z);
    }

    private int Side() => Between(1, 2) == 2 ? 1 : -1;

    /// <summary>A random integer from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    private int Between(int min, int max) => World.Random.Range(min, max + 1);

    private float Real(float min, float max) => World.Random.Range(min, max);
}
