using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player;

/// <summary>The slide trail: dust behind the player while it skims the ground fast, gone when the stroke ends.</summary>
public sealed class Trajectory_2 : GameComponent
{
    public Transform? myTR;
    public ParticleSystem? myPS;

    protected override void OnCreate()
    {
        myTR = Transform;
        myPS = GetComponent<ParticleSystem>();
    }

    protected override void Step()
    {
        myTR!.Position = Stage.Pos_Player;
        if (myPS != null)
        {
            bool skimming = Stage.Switch_Ground_Player && Stage.Speed_Player > 30;
            if (skimming && !myPS.IsPlaying) myPS.Play();
            else if (!skimming && myPS.IsPlaying) myPS.Stop();
        }
        if (Stage.EventSwitch != StagePhase.ActionPhase) Destroy(GameObject);
    }
}
