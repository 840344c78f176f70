using System.Numerics;
using Brewhall.Engine.Physics;

namespace Brewhall.Game.Field.Scenery;

/// <summary>
/// What stands on a platform and goes where it goes. The platform is put in its new pose each step, and its riders
/// are put along by the same move, so that a moving or turning platform carries the player exactly rather than
/// by the pull of friction, which the player's own damping would outrun.
/// </summary>
public sealed class PlatformRiders
{
    private readonly List<Rigidbody> riders = new();

    public void Enter(Collision contact)
    {
        if (contact.Rigidbody is { IsKinematic: false } body && !riders.Contains(body)) riders.Add(body);
    }

    public void Exit(Collision contact)
    {
        if (contact.Rigidbody is { } body) riders.Remove(body);
    }

    /// <summary>Moves the riders by a platform's move: a shift, then a turn about a vertical axis through a point.</summary>
    public void Carry(Vector3 shift, Vector3 pivot, float turnDegrees)
    {
        riders.RemoveAll(r => !r.Alive);
        if (riders.Count == 0) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnDegrees * MathF.PI / 180);
        foreach (var r in riders)
        {
            var tr = r.Transform;
            var p = tr.Position + shift;
            if (turnDegrees != 0) p = pivot + Vector3.Transform(p - pivot, turn);
            tr.Position = p;
        }
    }
}
