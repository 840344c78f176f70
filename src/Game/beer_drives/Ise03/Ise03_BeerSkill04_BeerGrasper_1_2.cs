using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>The sound of a Beer Grasper catch, gone after a second.</summary>
public sealed class Ise03_BeerSkill04_BeerGrasper_1_2 : GameComponent
{
    public AudioSource? myAS;

    protected override void OnCreate()
    {
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Destroy(GameObject, 1);
    }
}
