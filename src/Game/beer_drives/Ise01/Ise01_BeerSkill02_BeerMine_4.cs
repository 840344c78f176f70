using System.Numerics;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Mine's Over Beer Drive blast: larger and harder, it strikes in its first 0.3 s only, as Over Beer Drive kills,
/// throws the player by 100 less one per unit of distance and leaves enemy shots alone.
/// </summary>
public sealed class Ise01_BeerSkill02_BeerMine_4 : MineBlast
{
    protected override float LifeSeconds => 2;
    protected override float ShakeSeconds => 1;
    protected override HitForm Form => HitForm.OBD;
    protected override bool DestroysAttacks => false;
    protected override float LargePush => 20;
    protected override float PlayerPush(float distance) => 100 - distance;

    protected override void Scale()
    {
        if (Count_BD_AppliDrunk < Stage.AppliDrunk_Branch) Count_AttackPoint = Count_BD_AppliDrunk + 13;
        else
        {
            Count_AttackPoint = 15;
            Transform.LocalScale = new Vector3(1.5f);
        }
    }

    protected override void Step()
    {
        if (Time_Destoy < 1.7f && mySC is { Enabled: true } reach) reach.Enabled = false;
        Manager_Destroy();
    }
}
