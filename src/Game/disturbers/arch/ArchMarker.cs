using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Arch;

/// <summary>
/// What the arch enemy's markers and launchers share: a life counted in action-phase time or in every step, at
/// whose end the particles stop, the successor takes its place and the marker goes.
/// </summary>
public abstract class ArchMarker : GameComponent
{
    public Transform? myTR;
    public ParticleSystem? myPS;
    public float Time_Destroy;

    protected abstract float Life { get; }
    /// <summary>Markers that wait while the player stands count only action-phase time.</summary>
    protected virtual bool CountsOnlyInActionPhase => true;
    /// <summary>The successor keeps the marker's own rotation (a launcher's shot), or takes none.</summary>
    protected virtual bool SuccessorTurned => false;
    protected abstract Template Successor { get; }

    protected override void OnCreate()
    {
        myTR = Transform;
        myPS = GameObject.GetComponentInChildren<ParticleSystem>();
        Time_Destroy = Life;
    }

    protected override void Step()
    {
        if (!CountsOnlyInActionPhase || Stage.EventSwitch == StagePhase.ActionPhase) Time_Destroy -= World.Time.DeltaTime;
        if (Time_Destroy > 0) return;
        myPS?.Stop();
        var tr = myTR ?? Transform;
        Instantiate(Successor, tr.Position, SuccessorTurned ? tr.Rotation : System.Numerics.Quaternion.Identity);
        Destroy(GameObject);
    }
}
