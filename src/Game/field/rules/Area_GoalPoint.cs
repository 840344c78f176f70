using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Rules;

/// <summary>
/// The goal area: a spinning trigger that slows the player once, adds 10 rule points and, when that meets the
/// target, ends the rule. It stays with its trigger off and goes when the stage is cleared.
/// </summary>
public sealed class Area_GoalPoint : GameComponent
{
    public AudioSource? myAS;
    public string AC = "";
    public SphereCollider? mySC;

    protected override void OnCreate()
    {
        myAS = GetComponent<AudioSource>();
        if (myAS != null)
        {
            myAS.Volume = Title.Count_Volume_SE / 1.2f;
            AC = myAS.Clip;
        }
        mySC = GetComponent<SphereCollider>();
    }

    protected override void Step()
    {
        Transform.Rotate(new Vector3(0, 100 * World.Time.DeltaTime, 0), relativeToSelf: false);
        if (Stage.EventSwitch == StagePhase.GameClear) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (mySC is { Enabled: false } || !other.GameObject.CompareTag(Tags.Player)) return;
        if (other.AttachedRigidbody is { } body) body.Velocity /= 3;
        if (myAS != null && AC.Length > 0) myAS.PlayOneShot(AC);
        var stage = Stage;
        stage.Count_GRPoint += 10;
        if (mySC != null) mySC.Enabled = false;
        if (stage.Count_GRPoint >= stage.Count_GRPoint_Max && !stage.Switch_GameRules_Clear)
        {
            stage.Pos_EventObject = Transform.Position;
            stage.EventSwitch = StagePhase.GameSet_CP;
            stage.Switch_GameRules_Clear = true;
        }
    }
}
