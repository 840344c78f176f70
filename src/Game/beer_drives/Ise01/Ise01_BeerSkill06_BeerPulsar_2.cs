using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Pulsar's Over Beer Drive aura on him: it grants the slow time and counts it down while he slides, his hair
/// flaring meanwhile; its sparks turn red in the last third, and at the end his hair settles and it goes. A new aura
/// takes over from an older one, which gives way when it finds the slow time set by another, so the one slow time
/// is never counted down twice in a step.
/// </summary>
public sealed class Ise01_BeerSkill06_BeerPulsar_2 : SkillObject
{
    public GameObject?[] GO_Effect = new GameObject?[3];
    public AudioSource?[] AS_Effect = new AudioSource?[2];
    public ParticleSystem?[] PA_Effect = new ParticleSystem?[2];
    public float TimeMax;

    private static readonly Color Late = new(1, 0, 0, 0.7f);
    /// <summary>The slow time as this aura last left it.</summary>
    private float left;
    private bool gone;

    protected override void Created()
    {
        GO_Effect[0] = GameObject.FindChild("Effect0");
        GO_Effect[1] = GameObject.FindChild("Effect1_1");
        GO_Effect[2] = GO_Effect[1]?.FindChild("Effect1_2");
        for (int i = 0; i < 2; i++)
        {
            AS_Effect[i] = GO_Effect[i]?.GetComponent<AudioSource>();
            if (AS_Effect[i] is { } a) a.Volume = Title.Count_Volume_SE;
            PA_Effect[i] = GO_Effect[i + 1]?.GetComponent<ParticleSystem>();
        }
        Hair(flaring: true);
        TimeMax = Drunk(1, 12, 17);
        Stage.Time_Ise01_Skill06_OBD = left = TimeMax;
    }

    protected override void Step()
    {
        if (gone) return;
        var s = Stage;
        if (s.Time_Ise01_Skill06_OBD != left)
        {
            // A newer aura set the slow time anew: it counts from here on, so the time is never lowered twice a step.
            gone = true;
            Destroy(GameObject);
            return;
        }
        if (s.Time_Ise01_Skill06_OBD < TimeMax / 3)
            foreach (var p in PA_Effect)
                if (p != null && p.Color != Late) p.Color = Late;
        if (s.Time_Ise01_Skill06_OBD > 0)
        {
            if (s.EventSwitch == 2) s.Time_Ise01_Skill06_OBD -= World.Time.DeltaTime;
            left = s.Time_Ise01_Skill06_OBD;
            return;
        }
        Hair(flaring: false);
        gone = true;
        Destroy(GameObject);
    }

    private void Hair(bool flaring)
    {
        if (Script_Player is not { } p) return;
        p.GO_Ise01_Hear?.SetActive(!flaring);
        p.GO_Ise01_Hear_OBD?.SetActive(flaring);
    }
}
