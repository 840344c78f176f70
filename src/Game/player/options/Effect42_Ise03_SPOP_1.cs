using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Player.Options;

/// <summary>Ugly drinking's downing sphere: while live it takes a barrier from each small Disturber inside at every
/// step, and fells the ones without.</summary>
public sealed class Effect42_Ise03_SPOP_1 : GameComponent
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

    protected override void TriggerStay(Collider other)
    {
        if (Script_Parent is not { Switch_SPOP_1Active: true }) return;
        var o = other.GameObject;
        if (HitRule.IsSmallTag(o.Tag) && o.GetComponent<SmallDisturber>() is { } d)
            HitRule.HitSmall(d, HitForm.BarrierTested, DeathWay.BeerDown);
    }
}
