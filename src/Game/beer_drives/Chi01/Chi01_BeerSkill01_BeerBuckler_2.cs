using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.BeerDrives.Chi01;

/// <summary>
/// BeerBuckler's Over Beer Drive window: while it rides on Chi01 her shields outlive strokes and pay beer pieces.
/// Its time runs only while she slides; its glow turns from red to blue as it runs out.
/// </summary>
public sealed class Chi01_BeerSkill01_BeerBuckler_2 : SkillObject
{
    public ParticleSystem? myPS;
    public float Time_Lifespan;

    protected override void Created()
    {
        myPS = GetComponent<ParticleSystem>();
        if (GO_Player != null) Transform.SetParent(GO_Player.Transform);
        Time_Lifespan = Drunk(0.7f, 7, 11);
    }

    protected override void Step()
    {
        var stage = Stage;
        stage.Switch_Chi01_Skill01_OBD = true;
        float t = Time_Lifespan;
        if (myPS != null) myPS.Color = new Color(1 - t / 10, 0.7f, t / 10, 1);
        if (stage.EventSwitch == StagePhase.ActionPhase) Time_Lifespan -= World.Time.DeltaTime;
        if (Time_Lifespan > 0) return;
        stage.Switch_Chi01_Skill01_OBD = false;
        Destroy(GameObject);
    }
}
