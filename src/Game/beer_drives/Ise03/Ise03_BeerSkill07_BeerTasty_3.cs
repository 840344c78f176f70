using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>A crunch of Beer Tasty's chewed remains: a burst with one of two sounds, gone after half a second.</summary>
public sealed class Ise03_BeerSkill07_BeerTasty_3 : GameComponent
{
    public AudioSource? myAS;
    /// <summary>The two crunching sounds, one played at random.</summary>
    public readonly string?[] AC = new string?[2];

    protected override void OnCreate()
    {
        myAS = GetComponent<AudioSource>();
        if (myAS != null)
        {
            myAS.Volume = Title.Count_Volume_SE;
            if (AC[World.Random.Range(0, 2)] is { } clip) myAS.PlayOneShot(clip);
        }
        Destroy(GameObject, 0.5f);
    }
}
