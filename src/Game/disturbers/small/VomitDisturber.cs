using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// What the four Vomit kinds share: they stay where they are, keep their face to the player and work two jaws
/// (children "Call_Face_Top" and "Call_Face_Bottom") up and down; all but the R kind live three turns.
/// </summary>
public abstract class VomitDisturber : SmallDisturber
{
    public override DisturberFamily Family => DisturberFamily.Vomit;

    public Transform? TR_Face_Top, TR_Face_Bottom;
    public AudioSource? myAS;

    protected override void OnCreate()
    {
        base.OnCreate();
        TR_Face_Top = Transform.FindDeep("Call_Face_Top");
        TR_Face_Bottom = Transform.FindDeep("Call_Face_Bottom");
        myAS = GetComponent<AudioSource>();
    }

    /// <summary>Faces the player horizontally, every step and phase.</summary>
    protected void Facing() => FaceFlat(Stage.Pos_Player);

    /// <summary>A jaw moves only up and down its own vertical axis.</summary>
    protected static void SetJaw(Transform? jaw, float y)
    {
        if (jaw != null) jaw.LocalPosition = new Vector3(0, y, 0);
    }

    protected static float JawY(Transform? jaw) => jaw?.LocalPosition.Y ?? 0;

    /// <summary>Opens at <paramref name="rate"/> a second up to half a unit each way.</summary>
    protected void OpenJaws(float rate)
    {
        float d = rate * StepTime;
        if (JawY(TR_Face_Top) < 0.5f) SetJaw(TR_Face_Top, JawY(TR_Face_Top) + d);
        if (JawY(TR_Face_Bottom) > -0.5f) SetJaw(TR_Face_Bottom, JawY(TR_Face_Bottom) - d);
    }

    /// <summary>Closes at <paramref name="rate"/> a second down to a fifth of a unit each way.</summary>
    protected void CloseJaws(float rate)
    {
        float d = rate * StepTime;
        if (JawY(TR_Face_Top) > 0.2f) SetJaw(TR_Face_Top, JawY(TR_Face_Top) - d);
        if (JawY(TR_Face_Bottom) < -0.2f) SetJaw(TR_Face_Bottom, JawY(TR_Face_Bottom) + d);
    }

    protected void SetSoundVolume(float share)
    {
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE * share;
    }

    protected void PlaySound() => myAS?.Play();

    protected static bool IsSmallOtherThanP(string tag) =>
        tag is Tags.Enemy_Sober or Tags.Enemy_Sober_B or Tags.Enemy_Sober_R or Tags.Enemy_Vomit or Tags.Enemy_Vomit_B
            or Tags.Enemy_Vomit_R or Tags.Enemy_Chill or Tags.Enemy_Chill_W or Tags.Enemy_Chill_R;
}
