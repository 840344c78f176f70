using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>
/// An aim line: a red streak that a Vomit sends along the path of its next shot during the command phase. It
/// stretches as it flies, fades as the drunk gauge rises (gone from 3.2 on, and in drunk mode) and goes when the
/// action phase begins, at a fence or the ground, or after three seconds.
/// </summary>
public sealed class Effect26_AimLine : GameComponent
{
    public GameObject? GO_Text;
    public TextMesh? Tex;
    public Transform? myTR;
    public Rigidbody? myRigid;
    public Renderer? myRen;
    public float Time_LifeSpan, Time_LifeSpan_Max = 3;
    /// <summary>The streak's scale at creation; only its length grows. The streak is the renderer's object, so
    /// the line's own small trigger at its head keeps its size.</summary>
    public Vector3 DefaultSize;

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Text = Transform.FindDeep("Text")?.GameObject;
        Tex = GO_Text?.GetComponent<TextMesh>();
        myRen = GameObject.GetComponentInChildren<Renderer>();
        myRigid = GetComponent<Rigidbody>();
        myRigid?.AddForce(myTR.Forward * 70, ForceMode.VelocityChange);
        var s = Stage;
        float alpha = s.Switch_DrunkActive ? 0 : MathF.Max(0, 0.8f - 0.25f * s.Count_BeerDrunkerd);
        var red = new Color(1, 0, 0, alpha);
        if (myRen != null)
        {
            myRen.Material.Color = red;
            myRen.Material.Transparent = true;
        }
        if (Tex != null) Tex.Color = red;
        Time_LifeSpan = 0;
        DefaultSize = (myRen?.Transform ?? Transform).LocalScale;
    }

    protected override void Step()
    {
        if (Time_LifeSpan < Time_LifeSpan_Max)
        {
            Time_LifeSpan += World.Time.DeltaTime;
            var streak = myRen?.Transform ?? Transform;
            streak.LocalScale = new Vector3(DefaultSize.X, DefaultSize.Y, DefaultSize.Z + 20 * Time_LifeSpan);
        }
        else
        {
            Destroy(GameObject);
        }
        if (Stage.EventSwitch == StagePhase.ActionPhase) Destroy(GameObject);
    }

    protected override void TriggerEnter(Collider other)
    {
        var o = other.GameObject;
        if (o.CompareTag(Tags.Fance) || o.CompareTag(Tags.Ground)) Destroy(GameObject);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(Tags.DeadZone)) Destroy(GameObject);
    }
}
