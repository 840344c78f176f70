using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Disturbers.Small;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field;

using PlayerBody = Brewhall.Game.Player.Player;

/// <summary>
/// A knocked-down small Disturber lying in the field: the player picks it up to carry one more captured Disturber,
/// or it vanishes after 10 seconds of action phase.
/// </summary>
public sealed class Item_Down : GameComponent
{
    public GameObject? GO_Enemy_Sober, GO_Enemy_Vomit, GO_Enemy_Chill;
    public Transform? myTR;
    public AudioSource? myAS;
    /// <summary>Seconds left, counted only in the action phase.</summary>
    public float Time_LifeSpan;
    /// <summary>"Sober", "Vomit" or "Chill", written by the creator right after creation.</summary>
    public string EnemyName = "";

    protected override void OnCreate()
    {
        myTR = Transform;
        GO_Enemy_Sober ??= GameObject.FindChild("Enemy_Sober");
        GO_Enemy_Vomit ??= GameObject.FindChild("Enemy_Vomit");
        GO_Enemy_Chill ??= GameObject.FindChild("Enemy_Chill");
        myAS = GetComponent<AudioSource>();
        if (myAS != null) myAS.Volume = Title.Count_Volume_SE;
        Time_LifeSpan = 10;
    }

    protected override void OnBegin()
    {
        switch (EnemyName)
        {
            case "Sober": GO_Enemy_Sober?.SetActive(true); break;
            case "Vomit": GO_Enemy_Vomit?.SetActive(true); break;
            case "Chill": GO_Enemy_Chill?.SetActive(true); break;
        }
    }

    protected override void Step()
    {
        if (Stage.EventSwitch != StagePhase.ActionPhase) return;
        Time_LifeSpan -= World.Time.DeltaTime;
        if (Time_LifeSpan <= 0)
        {
            Instantiate(Stage.Effect_EnemyVanish, Transform.Position, Quaternion.Identity);
            Destroy(GameObject);
        }
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(Tags.Player) || !GameObject.Exists) return;
        var s = Stage;
        if (s.Count_Ise03_Capture <= 2) s.Count_Ise03_Capture++;
        DisturberFamily? family = EnemyName switch
        {
            "Sober" => DisturberFamily.Sober,
            "Vomit" => DisturberFamily.Vomit,
            "Chill" => DisturberFamily.Chill,
            _ => null,
        };
        if (family is { } f) other.GameObject.GetComponentInParent<PlayerBody>()?.ShowCaptureModel(f);
        Instantiate(s.Effect_Ise03_RaiderJump_Catch, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }
}
