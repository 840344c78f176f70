using Brewhall.Engine.Media;
using Brewhall.Engine.Physics;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Field;

/// <summary>
/// One of the invisible boxes that divide the field. The zone the player last entered is the stage's spawning area;
/// a zone the player has stayed away from for five command phases clears the beer lying in it.
/// </summary>
public sealed class PopZone : GameComponent
{
    public Engine.Core.Transform? myTR;
    public Renderer? myMR;
    public BoxCollider? myBC;
    /// <summary>Command phases left before the zone clears its beer; may go below 0.</summary>
    public int Count_Hit;
    public int Count_Hit_Add = 5;
    /// <summary>The next command phase still has to be counted.</summary>
    public bool Switch_Hit = true;

    /// <summary>What is inside the zone now, so that the count can apply the entry rule to all of it again.</summary>
    private readonly List<Collider> inside = new();
    private readonly List<Collider> reentry = new();

    protected override void OnCreate()
    {
        myTR = Transform;
        myMR = GetComponent<Renderer>();
        myBC = GetComponent<BoxCollider>();
        if (myMR != null) myMR.Enabled = false;
        Count_Hit = 0;
        Switch_Hit = true;
    }

    protected override void Step()
    {
        int ev = Stage.EventSwitch;
        if (ev == StagePhase.ActionPhase) Switch_Hit = true;
        if (ev == StagePhase.CommandPhase && Switch_Hit)
        {
            Count_Hit--;
            Switch_Hit = false;
            ReenterAll();
        }
    }

    /// <summary>Everything inside enters again, the player first, so that the zone holding the player keeps its
    /// beer: as the switching off and on of the trigger would report it.</summary>
    private void ReenterAll()
    {
        inside.RemoveAll(static c => !c.Alive);
        reentry.Clear();
        foreach (var c in inside)
            if (c.Alive && c.GameObject.ActiveInHierarchy && c.GameObject.CompareTag(Tags.Player)) reentry.Add(c);
        foreach (var c in inside)
            if (c.Alive && c.GameObject.ActiveInHierarchy && !c.GameObject.CompareTag(Tags.Player)) reentry.Add(c);
        foreach (var c in reentry) Entered(c);
        reentry.Clear();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!inside.Contains(other)) inside.Add(other);
        Entered(other);
    }

    protected override void TriggerExit(Collider other) => inside.Remove(other);

    private void Entered(Collider other)
    {
        var o = other.GameObject;
        var s = Stage;
        if (o.CompareTag(Tags.Player))
        {
            var tr = myTR ?? Transform;
            s.Pos_PopPoint = tr.Position;
            s.Scale_PopPoint = tr.LocalScale;
            Count_Hit = Count_Hit_Add;
        }
        if (Count_Hit > 0) return;
        // An item lying across the edge of two zones is inside both; once untagged, the other cannot count it off.
        if (o.CompareTag(Tags.Item_Beer))
        {
            RemoveFromField(o);
            s.Count_Item_Beer--;
            inside.Remove(other);
        }
        else if (o.CompareTag(Tags.Item_Beer_F))
        {
            RemoveFromField(o);
            s.Count_Item_Beer_F--;
            inside.Remove(other);
        }
    }
}
