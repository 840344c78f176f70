using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>A FaceWall's weak point: the player's own touch empties its hit points, whatever they were; nothing else
/// that touches it does anything.</summary>
public sealed class Enemy_FaceWall_Week : GameComponent
{
    public GameObject? GO_Parent;
    public HitPoint? Script_Parent_HP;

    protected override void OnCreate() => Script_Parent_HP = GO_Parent?.GetComponent<HitPoint>();

    /// <summary>A template sets the wall after creation; the hit points are looked up then.</summary>
    protected override void OnBegin() => Script_Parent_HP ??= GO_Parent?.GetComponent<HitPoint>();

    protected override void TriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.Player) || Script_Parent_HP == null) return;
        if (Script_Parent_HP.Count_HP > 0) Script_Parent_HP.Count_HP = 0;
    }
}
