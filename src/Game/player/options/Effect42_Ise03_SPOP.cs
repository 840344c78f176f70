using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player.Options;

/// <summary>
/// The holder of Ise03's Bad habit and Ugly drinking spheres, riding on the player for the whole stage. Bad habit's
/// catch sphere is open through the command phase and the first 0.2 seconds of the action phase; Ugly drinking's
/// downing sphere is live while he drinks at a drunk gauge of 2.5 or more, and grows with the gauge up to 5.
/// </summary>
public sealed class Effect42_Ise03_SPOP : GameComponent
{
    public const string Child0 = "Effect42_Ise03_SPOP_0", Child1 = "Effect42_Ise03_SPOP_1";

    public GameObject?[] GO_SPOP = new GameObject?[2];
    public Transform?[] TR_SPOP = new Transform?[2];
    public SphereCollider?[] SC_SPOP = new SphereCollider?[2];
    public GameObject? GO_Player;
    public Transform? TR_Player, myTR;
    /// <summary>The catch window: 0 open, 1 closed.</summary>
    public int Num_Stage_SPOP_0;
    public float Time_CatchLimit;
    public float Time_CatchLimit_Max = 0.2f;
    public bool Switch_SPOP_1Active;
    public float DrunkerdBranch = 2.5f;
    public float DrunkerdBranch_Limit = 5;
    /// <summary>The last scale given to the downing sphere.</summary>
    public float Drunk;

    protected override void OnCreate()
    {
        myTR = Transform;
        string[] names = [Child0, Child1];
        for (int i = 0; i < 2; i++)
        {
            GO_SPOP[i] = GameObject.FindChild(names[i]);
            TR_SPOP[i] = GO_SPOP[i]?.Transform;
            SC_SPOP[i] = GO_SPOP[i]?.GetComponent<SphereCollider>();
        }
        GO_Player = World.Find("Player");
        TR_Player = GO_Player?.Transform;
        if (TR_Player != null)
        {
            myTR.SetParent(TR_Player);
            myTR.LocalPosition = System.Numerics.Vector3.Zero;
        }
        Switch_SPOP_1Active = false;
        var options = Title.Switch_Ev03_SPOP_Ise03;
        if (options[0] == 1) OpenCatchWindow();
        GO_SPOP[0]?.SetActive(options[0] == 1);
        GO_SPOP[1]?.SetActive(options[1] == 1);
    }

    private void OpenCatchWindow()
    {
        Num_Stage_SPOP_0 = 0;
        Time_CatchLimit = Time_CatchLimit_Max;
    }

    protected override void Step()
    {
        var options = Title.Switch_Ev03_SPOP_Ise03;
        if (options[0] == 1) Manager_SPOP_0();
        if (options[1] == 1) Manager_SPOP_1();
    }

    public void Manager_SPOP_0()
    {
        int phase = Stage.EventSwitch;
        if (Num_Stage_SPOP_0 == 0)
        {
            if (phase != StagePhase.ActionPhase) return;
            Time_CatchLimit -= World.Time.DeltaTime;
            if (Time_CatchLimit <= 0) Num_Stage_SPOP_0 = 1;
        }
        else if (phase == StagePhase.CommandPhase)
        {
            OpenCatchWindow();
        }
    }

    public void Manager_SPOP_1()
    {
        var s = Stage;
        float gauge = s.Count_BeerDrunkerd;
        if (gauge < DrunkerdBranch || !s.Switch_SkillActive)
        {
            Switch_SPOP_1Active = false;
            return;
        }
        if (s.Num_BeerSkill != 0) return;
        Switch_SPOP_1Active = true;
        if (gauge < DrunkerdBranch_Limit)
        {
            Drunk = 3 * gauge;
            if (TR_SPOP[1] != null) TR_SPOP[1]!.LocalScale = new System.Numerics.Vector3(Drunk);
        }
    }
}
