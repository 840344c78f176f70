using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>
/// Tottering: a staggering gourd-bodied Disturber whose two great hands float beside it. The root keeps what the
/// three parts share: the mutant roll, the line-of-sight timer, the counts and the death. Only the body can be hurt;
/// when it falls the whole Tottering goes, and when the body leaves the field the whole of it is gone.
/// </summary>
public sealed class Enemy_Tottering : LargeDisturber
{
    public GameObject? GO_Body, GO_Hand_L, GO_Hand_R, GO_Hand_Default_L, GO_Hand_Default_R;
    public Transform? TR_Body, TR_Hand_L, TR_Hand_R, TR_Hand_Default_L, TR_Hand_Default_R;
    public Enemy_Tottering_Hand? Hand_L_Script, Hand_R_Script;

    protected override float HitPoints => 8;
    protected override float DestroyPoints => 3;
    protected override ref int KindCount => ref Stage.Count_Enemy_Tottering;
    protected override IReadOnlyList<string> MutantLookParts => [];
    /// <summary>The body turns to the camera; the root itself stays as it is.</summary>
    protected override Vector3? DyingLookAt => null;

    protected override void Tune() => Time_SearchPlayer_Max = 0.5f;

    protected override void CacheParts()
    {
        var go = GameObject;
        GO_Body = go.FindChild("Body");
        GO_Hand_L = go.FindChild("Hand_L");
        GO_Hand_R = go.FindChild("Hand_R");
        GO_Hand_Default_L = go.FindChild("Body/DefaultPos_Hand_L");
        GO_Hand_Default_R = go.FindChild("Body/DefaultPos_Hand_R");
        TR_Body = GO_Body?.Transform;
        TR_Hand_L = GO_Hand_L?.Transform;
        TR_Hand_R = GO_Hand_R?.Transform;
        TR_Hand_Default_L = GO_Hand_Default_L?.Transform;
        TR_Hand_Default_R = GO_Hand_Default_R?.Transform;
        Hand_L_Script = GO_Hand_L?.GetComponent<Enemy_Tottering_Hand>();
        Hand_R_Script = GO_Hand_R?.GetComponent<Enemy_Tottering_Hand>();
        // Its hit points are the body's: the one part that can be hit.
        Script_HP = GO_Body?.GetComponent<HitPoint>();
    }

    protected override void ResetState()
    {
        LookPlayer();
        if (Hand_L_Script != null) Hand_L_Script.Switch_Hand = 1;
        if (Hand_R_Script != null) Hand_R_Script.Switch_Hand = 0;
        Time_SearchPlayer = 0;
    }

    protected override void Step()
    {
        if (Time_SearchPlayer > 0) Time_SearchPlayer -= StepTime;
        if (!HasHitPoints) Manager_Destroy();
    }

    /// <summary>A burst at the body and at each hand.</summary>
    protected override void DeathEffects()
    {
        var big = Stage.Effect_EnemyDestroy_Big;
        foreach (var part in new[] { TR_Body, TR_Hand_L, TR_Hand_R })
            if (part != null) Instantiate(big, part.Position, Quaternion.Identity);
    }

    /// <summary>The body has left the field: the whole Tottering is counted off and gone, with no reward.</summary>
    public void Manager_Destroy_DeadZone()
    {
        if (Switch_Death) return;
        Switch_Death = true;
        KindCount--;
        Stage.Count_BigEnemy--;
        Destroy(GameObject);
    }
}
