using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Beer Transfer's marker, labelled with its slot ("L", "C" or "R"): it turns where the bottle landed and waits,
/// across strokes, for the press that warps Chi01 to 3 above it. With two or three copies it hurts what touches it.
/// </summary>
public sealed class Chi01_BeerSkill03_BeerTransfer_2 : SkillObject
{
    private static readonly string[] Labels = ["", "L", "C", "R"];

    public TextMesh? Text;
    public int Duplication;
    public float Count_AttackPoint;
    public float Scales;

    protected override void Created()
    {
        Text = Transform.Find("Text")?.GameObject.GetComponent<TextMesh>();
        Duplication = Script_Manager?.Count_SkillDuplication[3] ?? 1;
    }

    protected override void OnBegin()
    {
        Scales = Drunk(0.2f, 0, 1.5f);
        Count_AttackPoint = Drunk(0.1f, 0, 1.5f);
        Transform.LocalScale = new Vector3(Scales + 1.5f, Scales + 1, Scales + 1.5f);
        if (Text != null && Num_Slot is >= 1 and <= 3) Text.Text = Labels[Num_Slot];
        if (Script_Manager is { } m && Num_Slot is >= 1 and <= 3) m.Pos_Chi01_Skill03[Num_Slot] = Transform.Position + new Vector3(0, 3, 0);
    }

    protected override void Step()
    {
        Transform.Rotate(new Vector3(0, 10, 0));
        if (SlotState == 0 || Stage.EventSwitch > 2) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (Duplication < 2) return;
        HitRule.Apply(other.GameObject, new Hit { Props = false, AttackPoints = Count_AttackPoint });
    }
}
