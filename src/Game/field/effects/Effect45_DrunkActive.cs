using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>
/// The drunk-mode marker. Drunk mode (<c>Switch_DrunkActive</c>) is on exactly while this object exists: it sets
/// the flag when created and clears it as it goes, once the gauge is below the drunk threshold while no Beer Drive
/// runs. It follows the player meanwhile.
/// </summary>
public sealed class Effect45_DrunkActive : GameComponent
{
    public AudioSource? myAS;

    protected override void OnCreate()
    {
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE / 5;
        Stage.Switch_DrunkActive = true;
        Instantiate(Stage.Effect_Text_Drunk, Transform.Position, Quaternion.Identity);
    }

    protected override void Step()
    {
        var s = Stage;
        Transform.Position = s.Pos_Player;
        if (s.Count_BeerDrunkerd < s.AppliDrunk_Branch && !s.Switch_SkillActive)
        {
            s.Switch_DrunkActive = false;
            Destroy(GameObject);
        }
    }

    // Whatever removes the marker (also the end of the scene) ends drunk mode with it.
    protected override void OnDestroyed() => Stage.Switch_DrunkActive = false;
}
