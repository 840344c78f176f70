using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;

namespace Brewhall.Game.BeerDrives.Ai01;

/// <summary>The Over Beer Drive Beer Howling wave: a sphere around her that grows by 5 every 0.05 s up to 95; the
/// pieces it reaches burst into mists that stay for five seconds of action phase.</summary>
public sealed class Ai01_BeerSkill05_BeerHowling_4 : SkillObject
{
    public SphereCollider? mySC;
    public int Count;
    public float Timer;
    public float Timer_Max = 0.05f;

    private Brewhall.Engine.Core.Transform? shell;

    protected override void Created()
    {
        mySC = GetComponent<SphereCollider>();
        Count = 0;
        Timer = Timer_Max;
        shell = GameObject.FindChild("Shell")?.Transform;
    }

    protected override void Step()
    {
        if (Timer > 0)
        {
            Timer -= World.Time.DeltaTime;
            return;
        }
        if (mySC != null) mySC.Radius = Count * 5;
        if (shell != null) shell.LocalScale = new System.Numerics.Vector3(Count * 10);
        Count++;
        Timer = Timer_Max;
        if (Count >= 20) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other) =>
        HowlingWave.Sweep(this, other, PlayerRecord.BEffect_Ai01_05_3, (0.3f, 13, 16), (0.5f, 3, 4.5f), 4);
}
