using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Spots;

/// <summary>The gravity spot's effect: everything falls upward for the abnormal-state time, which the stage's
/// abnormal duty counts down before it rights the player and restores the gravity; the effect rides on the player.</summary>
public sealed class Effect35_Gravity : GameComponent
{
    public static readonly Vector3 Upward = new(0, 12, 0);

    public Transform? myTR;
    public AudioSource? myAS;

    protected override void OnCreate()
    {
        myTR = Transform;
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE * 0.5f;
        Stage.Time_Abnormal = 2;
        World.Physics.Gravity = Upward;
    }

    protected override void Step()
    {
        var s = Stage;
        (myTR ?? Transform).Position = s.Pos_Player;
        if (s.Time_Abnormal <= 0 || s.EventSwitch > StagePhase.ActionPhase) Destroy(GameObject);
    }
}
