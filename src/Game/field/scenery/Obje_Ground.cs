using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;

namespace Brewhall.Game.Field.Scenery;

/// <summary>A ground block: its base turns see-through and its ornaments hide while the camera looks through it; its
/// own trigger covers the base.</summary>
public sealed class Obje_Ground : SeeThrough
{
    public Transform? myTR;
    public GameObject? GO_Ground_Base;
    public Transform? TR_Ground_Base;
    public Renderer? Ren_Base;
    public GameObject? GO_Ground_Ornament;
    public BoxCollider? myBoxC;
    /// <summary>0 the see-through look, 1 the normal one.</summary>
    public Material[] MT = [];

    /// <summary>How far below the player's centre a block's top lies when he stands on it.</summary>
    private const float BelowTheFeet = 0.5f;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Ground_Base = GameObject.FindChild("Ground_Base");
        TR_Ground_Base = GO_Ground_Base?.Transform;
        Ren_Base = GO_Ground_Base?.GetComponent<Renderer>();
        GO_Ground_Ornament = GameObject.FindChild("Ground_Ornament_Group");
        foreach (var box in GameObject.GetComponents<BoxCollider>())
            if (box.IsTrigger) myBoxC = box;
        if (myBoxC != null && TR_Ground_Base != null) myBoxC.Size = TR_Ground_Base.LocalScale;
    }

    protected override void Show(bool seeThrough)
    {
        // The capsule of a steep view reaches down into the ground the trainee stands on; that block hides nothing
        // of him, and clearing it would leave him standing on air.
        if (seeThrough && (myTR ?? Transform).Position.Y < Stage.Pos_Player.Y - BelowTheFeet) return;
        if (Ren_Base != null && MT.Length >= 2) Ren_Base.Material = MT[seeThrough ? 0 : 1];
        GO_Ground_Ornament?.SetActive(!seeThrough);
    }
}
