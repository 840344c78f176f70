using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Strife's pair of beams in the Over Beer Drive form: carried by him, they open out to either side while the
/// slot's state is 2 and close in while it is 1, ticking their hits, and go once the move has ended.
/// </summary>
public sealed class Ise01_BeerSkill03_BeerShot_2_1 : SkillObject
{
    public GameObject? GO_Beam1, GO_Beam2;
    public Transform? TR_B1, TR_B2;
    public PulseHitter Hit = new(0.05f);
    public float RotateSpeed = 120;
    public string AC1 = "";

    protected override float VolumeShare => 0.5f;

    /// <summary>Whether the beams strike in this step.</summary>
    public bool Striking => Hit.Striking;

    protected override void Created()
    {
        GO_Beam1 = GameObject.FindChild("Beam1");
        GO_Beam2 = GameObject.FindChild("Beam2");
        TR_B1 = GO_Beam1?.Transform;
        TR_B2 = GO_Beam2?.Transform;
        if (myAS != null) AC1 = myAS.Clip;
        var s = Stage;
        Transform.Position = s.Pos_Player;
        Transform.EulerAngles = s.Angle_Player;
        if (TR_Player is { } player) Transform.SetParent(player);
    }

    protected override void Step()
    {
        bool tick = Hit.Striking;
        Hit.Step(World.Time.DeltaTime);
        if (tick && myAS != null) myAS.PlayOneShot(AC1);
        if (!Stage.Switch_SkillActive)
        {
            Destroy(GameObject);
            return;
        }
        switch (SlotState)
        {
            case 2: Fire_Hiraku(); break;
            case 1: Fire_Toziru(); break;
        }
    }

    /// <summary>Opens the beams out to 90 degrees either side.</summary>
    public void Fire_Hiraku()
    {
        float turn = World.Time.DeltaTime * RotateSpeed;
        if (TR_B1 != null && Yaw(TR_B1) < 90) TR_B1.Rotate(new System.Numerics.Vector3(0, turn, 0));
        if (TR_B2 != null && Yaw(TR_B2) > 270) TR_B2.Rotate(new System.Numerics.Vector3(0, -turn, 0));
    }

    /// <summary>Closes the beams in to 10 degrees either side.</summary>
    public void Fire_Toziru()
    {
        float turn = World.Time.DeltaTime * RotateSpeed;
        if (TR_B1 != null && Yaw(TR_B1) > 10) TR_B1.Rotate(new System.Numerics.Vector3(0, -turn, 0));
        if (TR_B2 != null && Yaw(TR_B2) < 350) TR_B2.Rotate(new System.Numerics.Vector3(0, turn, 0));
    }

    private static float Yaw(Transform t) => t.LocalEulerAngles.Y;
}
