/*
 * Gives the shared hunter its numbers through Values and its jaw movement through Chatter, which
 * shifts two child objects about the rest positions that Created records before the base set-up
 * runs.
 */
using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>A brainwashed Sober: it hunts for him, chattering its teeth.</summary>
public sealed class Ise01_BeerSkill07_BeerBrainWash_Sober : BrainwashHunter
{
    public GameObject? GO_Tooth1, GO_Tooth2;
    public Transform? TR_Tooth1, TR_Tooth2;
    public Vector3 Pos_Tooth01, Pos_Tooth02;

    protected override (float Life, float Branch, float Speed) Values =>
        (Drunk(0.5f, 8, 12), Drunk(0.5f, 7, 11), Drunk(1, 30, 45));

    protected override void Created()
    {
        GO_Tooth1 = GameObject.FindChild("Tooth1");
        GO_Tooth2 = GameObject.FindChild("Tooth2");
        TR_Tooth1 = GO_Tooth1?.Transform;
        TR_Tooth2 = GO_Tooth2?.Transform;
        Pos_Tooth01 = TR_Tooth1?.LocalPosition ?? default;
        Pos_Tooth02 = TR_Tooth2?.LocalPosition ?? default;
        base.Created();
    }

    protected override void Chatter()
    {
        var r = World.Random;
        // Each offset starts from the recorded height, not the current one, so the teeth never
        // drift. From rest at 0.2, Tooth1 moves between 0.2 and 0.25, Tooth2 between 0.15 and 0.2.
        if (TR_Tooth1 != null) TR_Tooth1.LocalPosition = new Vector3(0, Pos_Tooth01.Y + r.Range(0f, 0.05f), 0.35f);
        if (TR_Tooth2 != null) TR_Tooth2.LocalPosition = new Vector3(0, Pos_Tooth02.Y + r.Range(-0.05f, 0f), 0.35f);
    }
}
