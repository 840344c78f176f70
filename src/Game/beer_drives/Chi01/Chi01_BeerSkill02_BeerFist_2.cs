using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// Beer Fist's fan: a blow that sweeps around Chi01 (its part "Attack") for as long as the move runs; drunk, it
/// spins more than twice as fast.
/// </summary>
public sealed class Chi01_BeerSkill02_BeerFist_2 : SkillObject
{
    public GameObject? GO_Attack;
    public Transform? TR_Attack;
    public float Turn;

    protected override void Created()
    {
        if (TR_Player != null) Transform.SetParent(TR_Player);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalEulerAngles = new Vector3(0, 150, 0);
        TR_Attack = Transform.Find("Attack");
        GO_Attack = TR_Attack?.GameObject;
        Turn = Drunk(0, -300, -700) * World.Time.DeltaTime;
        Chi01Skill.Merciless(this);
    }

    protected override void Step()
    {
        TR_Attack?.Rotate(new Vector3(0, Turn, 0));
        if (!Stage.Switch_SkillActive) Destroy(GameObject);
    }
}
