using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>The burst of a body that is gone for good (the player's game over, the stage clear, the trainer): it
/// plays the clear chime at a stage clear and the failure sound otherwise, and lasts five seconds of steps.</summary>
public sealed class Effect03_Destroy : GameComponent
{
    public ParticleSystem? PS;
    public AudioSource? AC;
    public string AC_OK = "SE_OK";
    public string AC_NG = "SE_NG";
    public float Time_Destroy;

    protected override void OnCreate()
    {
        PS = GetComponent<ParticleSystem>();
        AC = GetComponent<AudioSource>();
        Time_Destroy = 5;
        if (AC != null)
        {
            AC.Volume = Title.Count_Volume_SE;
            AC.PlayOneShot(Stage.EventSwitch == StagePhase.GameClear ? AC_OK : AC_NG);
        }
    }

    protected override void Step()
    {
        if (Time_Destroy <= 0) Destroy(GameObject);
        else Time_Destroy -= World.Time.DeltaTime;
    }
}
