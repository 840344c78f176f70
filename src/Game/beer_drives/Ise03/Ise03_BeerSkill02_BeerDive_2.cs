using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Disturbers.Small;

namespace Brewhall.Game.BeerDrives.Ise03;

/// <summary>
/// Beer Dive's landing with nothing carried: in the normal form only a splash that hits nothing; in the Over Beer
/// Drive form a blast that strikes each object entering it once.
/// </summary>
public sealed class Ise03_BeerSkill02_BeerDive_2 : SkillObject
{
    public GameObject? GO_Effect, GO_Effect_OBD;
    public SphereCollider? mySC;
    public float Count_AttackPoint;
    private readonly OnceHitter hitter = new();

    protected override void Created()
    {
        GO_Effect = GameObject.FindChild("Effect");
        GO_Effect_OBD = GameObject.FindChild("Effect_OBD");
        mySC = GetComponent<SphereCollider>();
        bool obd = Switch_OBD_Active;
        if (mySC != null)
        {
            mySC.Enabled = obd;
            mySC.Radius = obd ? Drunk(0.4f, 3, 5) : Drunk(0.2f, 1.5f, 3);
        }
        Destroy(GameObject, obd ? 1 : 0.5f);
        GO_Effect?.SetActive(!obd);
        GO_Effect_OBD?.SetActive(obd);
        Count_AttackPoint = obd ? Drunk(0.2f, 5, 6.5f) : Drunk(0.1f, 2, 3);
    }

    protected override void TriggerEnter(Collider other) =>
        hitter.Strike(other.GameObject, new Hit
        {
            Form = Switch_OBD_Active ? HitForm.OBD : HitForm.Strong,
            AttackPoints = Count_AttackPoint,
        });
}
