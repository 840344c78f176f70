using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ai01;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// Beer Fever's zone: its four bottles appear as the move builds it, and from the next action phase on it gives
/// Ai01 one beer piece each time it is armed and finds her inside, then rests for a pause that grows with her beer
/// power. It stays across strokes until the press that closes it sends its slot to 0 while no move runs.
/// </summary>
public sealed class Ai01_BeerSkill08_BeerFever_1 : SkillObject
{
    public readonly GameObject?[] GO_Bottle = new GameObject?[4];
    public readonly Transform?[] TR_Bottle = new Transform?[4];
    public GameObject? GO_Particle;
    /// <summary>The player body, whose move stage the zone follows while it is built.</summary>
    public PlayerBody? Sprite_Player;
    public SphereCollider? mySC;
    public ParticleSystem? SP_Particle;
    /// <summary>0 building, 1 resting, 2 armed.</summary>
    public int Num_Stage;
    public float Time_Wait;

    protected override void Created()
    {
        Sprite_Player = Script_Player;
        var tr = Transform;
        for (int i = 0; i < GO_Bottle.Length && i < tr.ChildCount; i++)
        {
            GO_Bottle[i] = tr.GetChild(i).GameObject;
            TR_Bottle[i] = tr.GetChild(i);
            GO_Bottle[i]!.SetActive(false);
        }
        if (tr.ChildCount > 4)
        {
            GO_Particle = tr.GetChild(4).GameObject;
            SP_Particle = GO_Particle.GetComponent<ParticleSystem>();
            GO_Particle.SetActive(false);
        }
        mySC = GetComponent<SphereCollider>();
        float radius = Drunk(2.5f, 25, 40);
        if (mySC != null)
        {
            mySC.Radius = radius;
            // Armed only at its first rest's end in the action phase, so that a player already inside gets her piece.
            mySC.Enabled = false;
        }
        if (SP_Particle != null) SP_Particle.ShapeRadius = radius;
        if (GO_Particle?.FindChild("Ring") is { } ring) ring.Transform.LocalScale = new Vector3(2 * radius, 1, 2 * radius);
        Num_Stage = 0;
        Time_Wait = 0;
    }

    protected override void Step()
    {
        var s = Stage;
        foreach (var bottle in TR_Bottle) bottle?.Rotate(new Vector3(0, 5, 0));
        switch (Num_Stage)
        {
            case 0:
                int built = Sprite_Player?.Num_Stage ?? 0;
                if (built is >= 1 and <= 4) GO_Bottle[built - 1]?.SetActive(true);
                if (built == 5)
                {
                    GO_Particle?.SetActive(true);
                    Num_Stage = 1;
                }
                break;
            case 1:
                if (Time_Wait > 0) Time_Wait -= World.Time.DeltaTime;
                else if (s.EventSwitch == StagePhase.ActionPhase)
                {
                    if (mySC != null) mySC.Enabled = true;
                    Num_Stage = 2;
                }
                break;
        }
        if (!s.Switch_SkillActive && SlotState == 0) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var s = Stage;
        if (s.EventSwitch != StagePhase.ActionPhase || other.GameObject.Tag != Tags.Player) return;
        if (mySC != null) mySC.Enabled = false;
        Instantiate(s.Effect_Item_GetBeer_F, s.Pos_Player, Quaternion.Identity);
        s.Count_GetBeer_F++;
        Num_Stage = 1;
        Time_Wait = s.Count_GetBeer / 5 + 0.3f;
    }
}
