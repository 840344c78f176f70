using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>
/// Beer Splendor's sprinkler: it flings one beer drop at its pose at a steady interval, shorter when drunk and in
/// the Over Beer Drive form, where each drop leaves a flash too. The spin of the move sweeps it all around her.
/// </summary>
public sealed class Ai01_BeerSkill01_BeerSplendor_2 : SkillObject
{
    public float Time_Instantiate;
    public float Time_Instantiate_Max;

    protected override void Created()
    {
        Time_Instantiate_Max = Switch_OBD_Active ? Drunk(-0.003f, 0.03f, 0.01f) : Drunk(-0.005f, 0.06f, 0.03f);
        Time_Instantiate = Time_Instantiate_Max;
    }

    protected override void Step()
    {
        if (Time_Instantiate > 0)
        {
            Time_Instantiate -= World.Time.DeltaTime;
            return;
        }
        var tr = Transform;
        Instantiate(PlayerRecord.BEffect_Ai01_01_3, tr.Position, tr.Rotation);
        if (Stage.Switch_OBD) Instantiate(PlayerRecord.BEffect_Ai01_04_3, tr.Position, tr.Rotation);
        Time_Instantiate = Time_Instantiate_Max;
    }
}
