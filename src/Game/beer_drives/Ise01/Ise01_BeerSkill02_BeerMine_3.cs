using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>
/// Beer Mine's normal blast: for a second it kills every small Disturber in reach through its barrier, wrecks enemy
/// shots and throws the player by its bash power less half a unit per unit of distance; its two inner spheres boil.
/// </summary>
public sealed class Ise01_BeerSkill02_BeerMine_3 : MineBlast
{
    public float Count_BashPower;
    public GameObject? Sphere_P, Sphere_W;
    public Transform? TR_P, TR_W;

    protected override float LifeSeconds => 1;
    protected override float ShakeSeconds => 0.5f;
    protected override HitForm Form => HitForm.Strong;
    protected override bool DestroysAttacks => true;
    protected override float LargePush => Count_BashPower;
    protected override float PlayerPush(float distance) => Count_BashPower - 0.5f * distance;

    protected override void Created()
    {
        base.Created();
        Sphere_P = GameObject.FindChild("Sphere_P");
        Sphere_W = GameObject.FindChild("Sphere_W");
        TR_P = Sphere_P?.Transform;
        TR_W = Sphere_W?.Transform;
    }

    protected override void Scale()
    {
        Transform.LocalScale = new Vector3(Drunk(0.15f, 1, 2));
        Count_AttackPoint = Drunk(0.5f, 9, 12);
        Count_BashPower = Drunk(5, 25, 50);
    }

    protected override void Step()
    {
        if (Manager_Destroy()) return;
        Act_Sphere_P();
        Act_Sphere_W();
    }

    public void Act_Sphere_P() => Boil(TR_P);

    public void Act_Sphere_W() => Boil(TR_W);

    private void Boil(Transform? sphere)
    {
        if (sphere == null || mySC == null) return;
        sphere.LocalScale = new Vector3(mySC.Radius + Count_BD_AppliDrunk + World.Random.Range(-4, 4));
    }
}
