/*
 * Fits the shared hunter with its own Values and a Chatter that jolts two jaw parts about their
 * rest heights; Created looks the parts up before the base set-up, and a part not found is
 * skipped.
 */
using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>A brainwashed Vomit: it hunts for him, its jaws flapping.</summary>
public sealed class Ise01_BeerSkill07_BeerBrainWash_Vomit : BrainwashHunter
{
    public GameObject? GO_Top, GO_Bottom;
    public Transform? TR_Top, TR_Bottom;
    public Vector3 Pos_Top, Pos_Bottom;

    protected override (float Life, float Branch, float Speed) Values =>
        (Drunk(0.5f, 10, 15), Drunk(0.5f, 9, 14), Drunk(1, 50, 60));

    protected override void Created()
    {
        GO_Top = GameObject.FindChild("Top");
        GO_Bottom = GameObject.FindChild("Bottom");
        TR_Top = GO_Top?.Transform;
        TR_Bottom = GO_Bottom?.Transform;
        Pos_Top = TR_Top?.LocalPosition ?? default;
        Pos_Bottom = TR_Bottom?.LocalPosition ?? default;
        base.Created();
    }

    protected override void Chatter()
    {
        var r = World.Random;
        // Only the rest height is kept; X and Z are fixed here. Each part draws its own offset
        // either way, so the gap can change by up to 0.2.
        if (TR_Top != null) TR_Top.LocalPosition = new Vector3(0, Pos_Top.Y + r.Range(-0.1f, 0.1f), 0.35f);
        if (TR_Bottom != null) TR_Bottom.LocalPosition = new Vector3(0, Pos_Bottom.Y + r.Range(-0.1f, 0.1f), 0.35f);
    }
}
