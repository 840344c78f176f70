using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>One of Beer Vision's eyes: while Ise03 slides and a Disturber is in its line, it fires a beam at most
/// every 0.08 s until its beams are spent.</summary>
public sealed class Ise03_BeerSkill08_BeerVision_2_1eye : SkillObject
{
    public float Time_Fire;
    public float Time_Fire_Max = 0.08f;
    public float Count_Ammo;

    protected override void Created()
    {
        Count_Ammo = Drunk(3, 30, 50);
        Time_Fire = Time_Fire_Max;
    }

    protected override void Step()
    {
        if (Time_Fire > 0) Time_Fire -= World.Time.DeltaTime;
    }

    protected override void TriggerStay(Collider other)
    {
        if (Time_Fire > 0) return;
        string tag = other.GameObject.Tag;
        if (HitRule.IsSmallTag(tag) || tag is Tags.Enemy_Big or Tags.Enemy_Sober_Depth) Manager_Fire();
    }

    /// <summary>Fires one beam, only while he slides.</summary>
    public void Manager_Fire()
    {
        if (Stage.EventSwitch != 2) return;
        if (Count_Ammo > 0)
        {
            Instantiate(PlayerRecord.BEffect_Ise03_08_2_2, Transform.Position, Transform.Rotation);
            Count_Ammo -= 1;
        }
        Time_Fire = Time_Fire_Max;
    }
}
