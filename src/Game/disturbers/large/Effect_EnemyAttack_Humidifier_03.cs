using Brewhall.Engine.Media;

namespace Brewhall.Game.Disturbers.Large;

/// <summary>A mutant Humidifier's mist burst: the same beer mist, gone in under a second.</summary>
public sealed class Effect_EnemyAttack_Humidifier_03 : HumidifierMist
{
    public AudioSource? myAS;

    protected override void OnCreate()
    {
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Time_LifeSpan = 0.8f;
    }

    protected override void Step()
    {
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0) Destroy(GameObject);
    }
}
