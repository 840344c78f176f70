using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>The spawner's state, kept on the stage manager by the game's names (the duty is
/// <see cref="StageSpawner"/>). The per-kind counters are indexed by <see cref="PopKind"/>.</summary>
public sealed partial class EventManager
{
    /// <summary>Set in the action phase; the first command-phase step that finds it set runs a turn.</summary>
    public bool Switch_PopTurn;
    /// <summary>Turns left before each Disturber kind pops.</summary>
    public readonly int[] PopTurn = new int[PopKinds.Count];
    /// <summary>How many of each kind the next pop creates.</summary>
    public readonly int[] PopCount = new int[PopKinds.Count];
    /// <summary>The turns and base count last drawn from each kind's table, re-used at a level with no row.</summary>
    public readonly int[] PopTurn_Reg = new int[PopKinds.Count];
    public readonly int[] PopCount_Reg = new int[PopKinds.Count];
    public int PopTurn_Item_Beer_F, PopCount_Item_Beer_F;
    public int PopTurn_Item_Tree, PopTurn_Item_Tree_Reg, PopCount_Item_Tree;
    public int PopCount_Item_Beer;
    /// <summary>Beer pops only once the strokes since the last one have covered this much.</summary>
    public float Distance_PopBeer_Max = 500;
    /// <summary>The candidate spawn point the point patterns write.</summary>
    public Vector3 PopPos;
    /// <summary>Half-widths of the squares around the player where nothing is spawned.</summary>
    public float NGArea_Enemy = 20, NGArea_Item = 2;
    public int Count_Enemy_Sober_Max = 30, Count_Enemy_Vomit_Max = 10, Count_Enemy_Chill_Max = 10;
    /// <summary>Cap on all live large Disturbers together, and per kind (0 until the progress reaches the kind).</summary>
    public int Count_BigEnemy_Max;
    public int Count_Enemy_Eruption_Max, Count_Enemy_FaceWall_Max, Count_Enemy_Sober_G_Max, Count_Enemy_Discharge_Max,
        Count_Enemy_Guzzling_Max, Count_Enemy_Tottering_Max, Count_Enemy_Tyrant_Max, Count_Enemy_Humidifier_Max;
    /// <summary>The practice sets of the free-run stages 2 to 20.</summary>
    public Template EnemySet = StageTemplates.None, EnemySet_Ise03 = StageTemplates.None;
}
