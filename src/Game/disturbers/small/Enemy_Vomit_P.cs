using Brewhall.Engine.Core;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Disturbers.Small;

/// <summary>The burst Vomit (tag "Enemy_Vomit_P"): whenever anything but another of its kind comes close, outside
/// the command phase, it snaps its jaws open and lets out a short-range burst towards the player.</summary>
public class Enemy_Vomit_P : VomitDisturber
{
    /// <summary>The mark of its sensing volume (child "Site").</summary>
    public GameObject? GO_Site;
    /// <summary>Something entered the sensing volume.</summary>
    public bool Switch_InSite;
    /// <summary>Show the mark at the next action-phase step.</summary>
    public bool Switch_StartAction;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSoundVolume(1f / 3);
        Count_LifeSpan = 3;
        GO_Site = GameObject.FindChild("Site");
        GO_Site?.SetActive(false);
        Switch_InSite = false;
        Switch_StartAction = false;
    }

    protected override void Step()
    {
        Facing();
        int ev = Phase;
        if (ev == 2)
        {
            if (Switch_StartAction)
            {
                GO_Site?.SetActive(true);
                Switch_StartAction = false;
            }
        }
        else if (ev == 1)
        {
            Switch_InSite = false;
            GO_Site?.SetActive(false);
            Switch_StartAction = true;
        }

        if (Switch_InSite) OpenJaws(10);
        else CloseJaws(0.5f);

        if (Switch_InSite)
        {
            var tr = myTR ?? Transform;
            Instantiate(Stage.Effect_Enemy_Vomit_02, tr.Position, tr.Rotation);
            Switch_InSite = false;
            PlaySound();
        }
        LifeSpan_VomitTurns();
    }

    protected override void TriggerEnter(Collider other)
    {
        base.TriggerEnter(other);
        // What the body's own solid touches counts as well as what enters the sensing volume.
        string tag = other.GameObject.Tag;
        if (tag == Tags.Player || IsSmallOtherThanP(tag) || tag == Tags.Enemy_Big || tag == Tags.Enemy_Sober_Depth)
        {
            Switch_InSite = true;
            GO_Site?.SetActive(false);
        }
    }
}
