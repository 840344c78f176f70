using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Double Beer Dash's two beer blades in the Over Beer Drive form, held out at his sides: they tick their hits and,
/// after the second dash, swing in to point ahead with a third blade between them, until the move ends.
/// </summary>
public sealed class Ise01_BeerSkill05_DoubleBeerDash_2_1 : SkillObject
{
    public GameObject? GO_Sword1, GO_Sword2, GO_Sword3;
    public Transform? TR_1, TR_2;
    public PulseHitter Hit = new(0.01f);

    protected override float VolumeShare => 0.5f;

    /// <summary>Whether the blades strike in this step.</summary>
    public bool Striking => Hit.Striking;

    protected override void Created()
    {
        GO_Sword1 = GameObject.FindChild("Sword1");
        GO_Sword2 = GameObject.FindChild("Sword2");
        GO_Sword3 = GameObject.FindChild("Sword3");
        TR_1 = GO_Sword1?.Transform;
        TR_2 = GO_Sword2?.Transform;
        GO_Sword3?.SetActive(false);
    }

    protected override void Step()
    {
        Hit.Step(World.Time.DeltaTime);
        if (Script_Player is not { Num_Stage: >= 3 }) return;
        if (myAS is { IsPlaying: false } sound) sound.Play();
        if (GO_Sword3 is { ActiveSelf: false } third) third.SetActive(true);
        float turn = World.Time.DeltaTime * 400;
        SwingIn(TR_1, -turn);
        SwingIn(TR_2, turn);
        var s = Stage;
        if (!s.Switch_SkillActive || s.EventSwitch == 1) Destroy(GameObject);
    }

    /// <summary>A blade turns toward straight ahead, and is set there once it is within 10 degrees of it.</summary>
    private static void SwingIn(Transform? blade, float turn)
    {
        if (blade == null) return;
        float yaw = blade.LocalEulerAngles.Y;
        if (yaw > 10 && yaw < 350) blade.Rotate(new Vector3(0, turn, 0));
        else blade.LocalEulerAngles = Vector3.Zero;
    }
}
