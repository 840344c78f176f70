using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field;

/// <summary>
/// A beer field: bumping into it gives a beer piece on one bump in two, and it turns see-through while the camera's
/// see-through capsule overlaps it.
/// </summary>
public sealed class Obje_BeerField : GameComponent
{
    public Engine.Core.Transform? myTR;
    public Renderer? Ren;
    /// <summary>0 the see-through look, 1 the normal look.</summary>
    public Material[] MT = [new Material(), new Material()];
    public int Randoms;

    protected override void OnCreate()
    {
        myTR = Transform;
        Ren ??= GameObject.GetComponentInChildren<Renderer>();
    }

    protected override void ContactEnter(Collision contact)
    {
        if (!contact.GameObject.CompareTag(Tags.Player)) return;
        Randoms = World.Random.Range(0, 2);
        if (Randoms == 0)
        {
            Instantiate(Stage.Effect_Item_GetBeer_F, contact.GameObject.Transform.Position, Quaternion.Identity);
            Stage.Count_GetBeer_F++;
        }
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.MainCamera) && Stage.EventSwitch is StagePhase.CommandPhase or StagePhase.ActionPhase && Ren != null)
            Ren.Material = MT[0];
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.MainCamera) && Ren != null) Ren.Material = MT[1];
    }
}
