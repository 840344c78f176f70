using Brewhall.Engine.Core;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Player;

/// <summary>The sub target: a point held ahead of the player and turned with the camera, which the Sober family
/// turns to face. It goes when the look-ahead setting is off. While ground or a fence blocks the line from the
/// point to the player the stage manager publishes the player instead, and that cut-off holds over this point.</summary>
public sealed class Player_SubTarget : GameComponent
{
    public Transform? myTR;
    public GameObject? GO_SubTarget_Pos;
    public Transform? TR_SubTarget_Pos;
    public EventManager? Script_Manager;

    protected override void OnCreate()
    {
        if (!Title.Switch_LookSubTarget)
        {
            Destroy(GameObject);
            return;
        }
        myTR = Transform;
        GO_SubTarget_Pos = GameObject.FindChild("SubTarget_Pos");
        TR_SubTarget_Pos = GO_SubTarget_Pos?.Transform;
        Script_Manager = World.Find("EventManager")?.GetComponent<EventManager>();
    }

    protected override void Step()
    {
        if (!Title.Switch_LookSubTarget) return;
        var s = Stage;
        (myTR ?? Transform).EulerAngles = s.Angle_Camera;
        if (TR_SubTarget_Pos != null && Script_Manager is not { Time_SubTarget_SutOff: > 0 }) s.Pos_SubTarget = TR_SubTarget_Pos.Position;
    }
}
