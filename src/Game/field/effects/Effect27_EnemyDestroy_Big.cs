/*
 * Step counts a timer down and spawns two small blasts each time it has run out; the tenth round
 * spawns the large blast in the same step and destroys the object.
 */
using System.Numerics;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field.Effects;

/// <summary>A large Disturber's destruction: twenty small blasts scattered around it in ten rounds of 0.1 seconds,
/// then the large blast.</summary>
public sealed class Effect27_EnemyDestroy_Big : GameComponent
{
    public Vector3 Pos_This, Pos_Random;
    public float Time_Bomb;
    public float Time_Bomb_Max = 0.1f;
    public int Count_LifeSpan;
    public AudioSource? myAS;

    protected override void OnCreate()
    {
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Count_LifeSpan = 10;
        // The small blasts scatter around this creation point, while the large one appears
        // wherever the object is at the end.
        Pos_This = Transform.Position;
        Time_Bomb = Time_Bomb_Max;
    }

    protected override void Step()
    {
        var s = Stage;
        if (Time_Bomb > 0)
        {
            Time_Bomb -= World.Time.DeltaTime;
        }
        else
        {
            for (int i = 0; i < 2; i++)
            {
                // Whole-number offsets from -5 to 5 on each axis, as the integer range leaves out
                // its upper bound.
                Pos_Random = new Vector3(World.Random.Range(-5, 6), World.Random.Range(-5, 6), World.Random.Range(-5, 6));
                Instantiate(s.Effect_EnemyDestroy_Big_1, Pos_This + Pos_Random, Transform.Rotation);
            }
            // The firing step takes no time off, so rounds lie slightly over 0.1 seconds apart.
            Time_Bomb = Time_Bomb_Max;
            Count_LifeSpan--;
        }
        if (Count_LifeSpan <= 0)
        {
            Instantiate(s.Effect_EnemyDestroy_Big_2, Transform.Position, Transform.Rotation);
            Destroy(GameObject);
        }
    }
}
