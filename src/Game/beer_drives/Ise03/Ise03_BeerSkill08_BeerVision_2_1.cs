using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Player;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Vision's pair of eyes, its Over Beer Drive form: fixed to Ise03's head, flickering, looking where the camera
/// looks (or along his head while he dives or flaps with a Disturber aboard). They stay after the move and go once
/// both eyes have fired all their beams.
/// </summary>
public sealed class Ise03_BeerSkill08_BeerVision_2_1 : SkillObject
{
    public GameObject? GO_PlayerEye, GO_Eye_L, GO_Eye_R;
    public Transform? TR_PE, TR_Eye_L, TR_Eye_R;
    public Ise03_BeerSkill08_BeerVision_2_1eye? Script_Eye_L, Script_Eye_R;

    protected override void Created()
    {
        GO_PlayerEye = PlayerParts.Ise03Head(World);
        TR_PE = GO_PlayerEye?.Transform;
        GO_Eye_R = GameObject.FindChild("Eye_R");
        GO_Eye_L = GameObject.FindChild("Eye_L");
        TR_Eye_R = GO_Eye_R?.Transform;
        TR_Eye_L = GO_Eye_L?.Transform;
        Script_Eye_R = GO_Eye_R?.GetComponent<Ise03_BeerSkill08_BeerVision_2_1eye>();
        Script_Eye_L = GO_Eye_L?.GetComponent<Ise03_BeerSkill08_BeerVision_2_1eye>();
        if (TR_PE != null)
        {
            Transform.SetParent(TR_PE);
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalEulerAngles = Vector3.Zero;
        }
    }

    protected override void Step()
    {
        var s = Stage;
        if (Script_Eye_L is not { Count_Ammo: > 0 } && Script_Eye_R is not { Count_Ammo: > 0 })
        {
            Destroy(GameObject);
            return;
        }
        var flicker = new Vector3(World.Random.Range(0.15f, 0.3f));
        if (TR_Eye_L != null) TR_Eye_L.LocalScale = flicker;
        if (TR_Eye_R != null) TR_Eye_R.LocalScale = flicker;
        if (!s.Switch_SkillActive)
        {
            Eye_Camera();
            return;
        }
        switch (s.Num_BeerSkill)
        {
            case 2:
            case 1 when s.Count_Ise03_Capture != 0:
                Eye_Player();
                break;
            case 1:
            case >= 3 and <= 8:
                Eye_Camera();
                break;
        }
    }

    public void Eye_Camera()
    {
        var angles = Stage.Angle_Camera;
        if (TR_Eye_L != null) TR_Eye_L.EulerAngles = angles;
        if (TR_Eye_R != null) TR_Eye_R.EulerAngles = angles;
    }

    public void Eye_Player()
    {
        if (TR_Eye_L != null) TR_Eye_L.LocalEulerAngles = Vector3.Zero;
        if (TR_Eye_R != null) TR_Eye_R.LocalEulerAngles = Vector3.Zero;
    }
}
