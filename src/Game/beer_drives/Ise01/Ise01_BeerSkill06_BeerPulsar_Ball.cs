using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.BeerDrives.Frame;
using Brewhall.Game.Shared;

namespace Brewhall.Game.BeerDrives.Ise01;

/// <summary>One of Beer Pulsar's two balls: in flight it stops on the first fence or ground it meets.</summary>
public sealed class Ise01_BeerSkill06_BeerPulsar_Ball : SkillObject
{
    public GameObject? GO_Root;
    public Ise01_BeerSkill06_BeerPulsar? Script_Root;
    /// <summary>1 the far ball, 2 the near one; set by the wire.</summary>
    public int SerialNumber;

    protected override float VolumeShare => 0.5f;

    protected override void Created()
    {
        Script_Root = GameObject.GetComponentInParent<Ise01_BeerSkill06_BeerPulsar>();
        GO_Root = Script_Root?.GameObject;
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (!o.CompareTag(Tags.Fance) && !o.CompareTag(Tags.Ground)) return;
        Script_Root?.BallStopped(SerialNumber);
        myAS?.Play();
    }
}
