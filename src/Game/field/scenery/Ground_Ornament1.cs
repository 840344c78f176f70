using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Scenery;

/// <summary>A ground ornament that takes one of three looks by the stage's band (the first band outside the main
/// stages), then leaves the object as it is.</summary>
public sealed class Ground_Ornament1 : GameComponent
{
    public Renderer? myRen;
    /// <summary>The looks of stages 0 to 9, 10 to 19, 20 and above.</summary>
    public Material[] MT = [];

    protected override void OnCreate()
    {
        myRen ??= GameObject.GetComponentInChildren<Renderer>();
        int stage = Title.Num_StageSelect;
        int band = stage >= 20 ? 2 : stage >= 10 ? 1 : 0;
        if (myRen != null && band < MT.Length) myRen.Material = MT[band];
        Destroy(this);
    }
}
