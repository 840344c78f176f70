using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// What the three Sober kinds share: five turns of life (none when made while the stage opened), the
/// line-of-sight timer counted before the cast, slow-time damping, and the camera test that decides whether they
/// run at the player himself or at the point he is heading for.
/// </summary>
public abstract class SoberDisturber : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Sober;

    protected SoberDisturber()
    {
        Time_SearchPlayer_Max = 2;
        Time_CameraIn_Max = 0.5f;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Count_LifeSpan = 5;
        Switch_LifeSpan = false;
        Time_CameraIn = Time_CameraIn_Max;
        Switch_UnDead = Stage.EventSwitch == 0;
    }

    protected virtual void ChangeValue()
    {
        SlowTimeDamping();
        if (Title.Switch_LookSubTarget && Time_CameraIn > 0) Time_CameraIn -= StepTime;
    }

    protected virtual void Manager_SearchPlayer() => Search_CountThenCast();

    /// <summary>Seen by a game camera: it keeps aiming at the player himself for a while.</summary>
    protected override void WillBeDrawn(Camera camera)
    {
        if (Title.Switch_LookSubTarget && camera.GameObject.Name != "SceneCamera") Time_CameraIn = Time_CameraIn_Max;
    }

    /// <summary>The player while on camera, else where he is heading.</summary>
    protected Vector3 AimPoint => Time_CameraIn > 0 ? Stage.Pos_Player : Stage.Pos_SubTarget;

    protected static bool IsSoberTag(string tag) =>
        tag is Tags.Enemy_Sober or Tags.Enemy_Sober_B or Tags.Enemy_Sober_R;

    /// <summary>The enemy level as an index of the per-level tables.</summary>
    protected int LevelIndex => Math.Clamp(Level, 0, 5);
}
