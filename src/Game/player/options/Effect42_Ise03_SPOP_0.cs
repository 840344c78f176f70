using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player.Options;

/// <summary>Bad habit's catch sphere: while its holder's window is open it captures every small Disturber that
/// comes in, barriers or not, and the capture closes the window in the action phase.</summary>
public sealed class Effect42_Ise03_SPOP_0 : GameComponent
{
    public GameObject? GO_Parent;
    public Transform? myTR;
    public Effect42_Ise03_SPOP? Script_Parent;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Parent = Transform.Parent?.GameObject;
        Script_Parent = GO_Parent?.GetComponent<Effect42_Ise03_SPOP>();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (Script_Parent is not { Num_Stage_SPOP_0: 0 }) return;
        var o = other.GameObject;
        if (!HitRule.IsSmallTag(o.Tag) || o.GetComponent<SmallDisturber>() is not { } d) return;
        d.Death_Ise03_SPOP_0();
        Common();
    }

    /// <summary>What a catch does to the holder: the window closes at its next action-phase step.</summary>
    public void Common()
    {
        if (Script_Parent != null) Script_Parent.Time_CatchLimit = 0;
    }
}
