using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Field.Rules;

/// <summary>One relay zone: the player's pass counts toward the mileage and the lap, and the zone hides until the
/// lap is complete.</summary>
public sealed class RuleObject_Mileage : GameComponent
{
    public GameObject? GO_Parent;
    public RuleObject_Mileage_Group? Script_Parent;
    public GameObject? GO_EM;
    public EventManager? Script_EM;

    protected override void OnCreate()
    {
        GO_Parent = Transform.Parent?.GameObject;
        Script_Parent = GO_Parent?.GetComponent<RuleObject_Mileage_Group>();
        GO_EM = World.Find("EventManager");
        Script_EM = GO_EM?.GetComponent<EventManager>();
    }

    protected override void TriggerEnter(Collider other)
    {
        // Hidden at once, so a second collider of the player entering in the same step passes nothing more.
        if (!GameObject.ActiveSelf || !other.GameObject.CompareTag(Tags.Player)) return;
        var stage = Stage;
        Instantiate(stage.Effect_PassMileage, stage.Pos_Player, Quaternion.Identity);
        if (Script_EM != null) Script_EM.Count_GR_ML_Passing++;
        if (Script_Parent != null) Script_Parent.Count_Passing++;
        stage.Bonus_NextLap++;
        if (stage.EventSwitch == StagePhase.CommandPhase && Script_EM != null) Script_EM.Switch_AddMileage = true;
        GameObject.SetActive(false);
    }
}
