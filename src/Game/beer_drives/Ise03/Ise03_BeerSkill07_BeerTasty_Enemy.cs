using System.Numerics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// What is left of a Disturber the jaws of Beer Tasty ate: it heals Ise03 once, crunches a few times with small
/// bursts, and when the move is over goes with a large one.
/// </summary>
public sealed class Ise03_BeerSkill07_BeerTasty_Enemy : GameComponent
{
    public float Time_Blast;
    public int Count_Blast;

    protected override void OnCreate()
    {
        var s = Stage;
        Time_Blast = 0;
        Count_Blast = World.Random.Range(3, 6);
        if (World.Find("Player")?.GetComponent<Player.Player>() is { } player && player.Heal(0.5f))
            Instantiate(s.Effect_Text_Life_Tasty, Transform.Position, Quaternion.Identity);
    }

    protected override void Step()
    {
        if (Time_Blast > 0)
        {
            Time_Blast -= World.Time.DeltaTime;
            return;
        }
        var rnd = World.Random;
        if (Count_Blast > 0)
        {
            var offset = new Vector3(rnd.Range(-2, 3), rnd.Range(-2, 3), rnd.Range(-2, 3));
            Instantiate(PlayerRecord.BEffect_Ise03_07_3_S, Transform.Position + offset, Quaternion.Identity);
            Count_Blast--;
            Time_Blast = rnd.Range(0.1f, 0.3f);
        }
        else if (!Stage.Switch_SkillActive)
        {
            Instantiate(PlayerRecord.BEffect_Ise03_07_3_L, Transform.Position, Quaternion.Identity);
            Destroy(GameObject);
        }
    }
}
