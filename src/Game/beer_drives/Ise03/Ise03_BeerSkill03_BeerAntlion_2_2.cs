using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// The inhaling ball's mouth: beer items it swallows are collected (and counted off the field), props it touches
/// break, and small Disturbers are blasted, or lose a barrier point; every swallow costs the ball some of its count.
/// Large Disturbers and the arch enemy are neither swallowed nor hurt.
/// </summary>
public sealed class Ise03_BeerSkill03_BeerAntlion_2_2 : GameComponent
{
    public GameObject? GO_Parent;
    public Ise03_BeerSkill03_BeerAntlion_2_1? Script_Parent;

    protected override void OnCreate()
    {
        Script_Parent = GameObject.GetComponentInParent<Ise03_BeerSkill03_BeerAntlion_2_1>();
        GO_Parent = Script_Parent?.GameObject;
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        var s = Stage;
        var at = Transform.Position;
        switch (o.Tag)
        {
            case Tags.Item_Beer:
                Instantiate(s.Effect_Item_GetBeer_F, at, Quaternion.Identity);
                Instantiate(s.Effect_Text_Beer_Puls1, at, Quaternion.Identity);
                s.Count_GetBeer++;
                s.Count_Item_Beer--;
                RemoveFromField(o);
                Inhale(0.5f);
                return;
            case Tags.Item_Beer_F:
                Instantiate(s.Effect_Item_GetBeer_F, at, Quaternion.Identity);
                s.Count_GetBeer_F++;
                // A piece swallowed leaves the field: the spawner's count must lose it too.
                s.Count_Item_Beer_F--;
                RemoveFromField(o);
                Inhale(1.2f);
                return;
        }
        var hit = HitRule.Apply(o, new Hit { Form = HitForm.BarrierTestedOBD, LargeTargets = false });
        if (hit == HitTarget.Small) Common();
    }

    private void Inhale(float cost)
    {
        if (Script_Parent != null) Script_Parent.Count_EnemyInhale -= cost;
    }

    /// <summary>The cost of one swallowed Disturber.</summary>
    public void Common() => Inhale(1);
}
