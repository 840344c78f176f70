using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>The flash of a Beer Drive started drunk: on the part named "Effect46_BDDrunkEffect_0" it lasts 0.3
/// seconds and removes that part; on any other object it does nothing.</summary>
public sealed class Effect46_BDDrunkEffect : GameComponent
{
    public ParticleSystem? myPS;
    public float Time_Action, Time_Action_Max;
    public string myName = "";
    public int Num_Stage;

    protected override void OnCreate()
    {
        myPS = GetComponent<ParticleSystem>();
        Num_Stage = 0;
        myName = GameObject.Name;
    }

    protected override void Step()
    {
        if (myName != "Effect46_BDDrunkEffect_0") return;
        switch (Num_Stage)
        {
            case 0:
                Time_Action = Time_Action_Max = 0.3f;
                Num_Stage = 1;
                break;
            case 1:
                if (Time_Action > 0) Time_Action -= World.Time.DeltaTime;
                if (Time_Action <= 0) Num_Stage = 2;
                break;
            default:
                Destroy(GameObject);
                break;
        }
    }
}
