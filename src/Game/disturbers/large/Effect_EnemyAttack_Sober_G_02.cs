using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>The shock of Sober-G's landing: it strikes only in its last moments (when the body has come down on
/// it), draining beer and throwing the player and the beer items about.</summary>
public sealed class Effect_EnemyAttack_Sober_G_02 : SoberGShock
{
    private static readonly ReactionValues Values = new(40, 0.2f, 1, 20);

    public SphereCollider? mySC;
    public float Time_Destroy;

    protected override ReactionValues Reaction => Values;
    protected override bool Drains => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        mySC = GetComponent<SphereCollider>();
        if (mySC != null) mySC.Enabled = false;
        Time_Destroy = 0.5f;
    }

    protected override void Step()
    {
        Time_Destroy -= World.Time.DeltaTime;
        if (mySC != null && !mySC.Enabled && Time_Destroy < 0.3f) mySC.Enabled = true;
        if (Time_Destroy <= 0) Destroy(GameObject);
    }
}
