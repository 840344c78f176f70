using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Arch;

/// <summary>The white flash at the camera that opens and closes the self-destruct: it stays with the camera body
/// for its one second.</summary>
public sealed class Effect_EnemyAttack_Sober_D_GameSetAttack_2 : GameComponent
{
    public AudioSource? myAS;
    /// <summary>The camera body it keeps up with, in the world (the record holds only its offset on the rig).</summary>
    public Transform? TR_Camera_Body;

    protected override void OnCreate()
    {
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        TR_Camera_Body = World.Find("MainCamera_Body")?.Transform;
        Destroy(GameObject, 1);
    }

    protected override void Step()
    {
        if (TR_Camera_Body != null && Exists(TR_Camera_Body.GameObject)) Transform.Position = TR_Camera_Body.Position;
    }
}
