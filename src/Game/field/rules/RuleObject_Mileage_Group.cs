using Brewhall.Engine.Core;
using Brewhall.Engine.Media;
using Brewhall.Game.Shared;
using Brewhall.Game.Stage;

namespace Brewhall.Game.Field.Rules;

/// <summary>
/// The five relay zones of the mileage rule. They blink once a second while the player aims and look plain while
/// the player moves; once all five are passed, in any order, the lap is complete and they all show again.
/// </summary>
public sealed class RuleObject_Mileage_Group : GameComponent
{
    public const int ZoneCount = 5;

    public readonly GameObject?[] GO_Child = new GameObject?[ZoneCount];
    public readonly Renderer?[] Ren_Child = new Renderer?[ZoneCount];
    /// <summary>0 the normal look, 1 the blink look.</summary>
    public Material[] MT = [new Material(), new Material()];
    /// <summary>Zones passed in the current lap.</summary>
    public int Count_Passing;
    public float Time_ColorChange;
    public float Time_ColorChange_Max = 1;
    public bool Switch_ColorChange;
    public GameObject? GO_Manager;
    public EventManager? Script_Manager;

    protected override void OnCreate()
    {
        Count_Passing = 0;
        Time_ColorChange = Time_ColorChange_Max;
        Switch_ColorChange = false;
    }

    protected override void OnBegin()
    {
        for (int i = 0; i < ZoneCount; i++)
        {
            GO_Child[i] = GameObject.FindChild("RuleObject_Mileage_" + i);
            Ren_Child[i] = GO_Child[i]?.GetComponent<Renderer>();
        }
        GO_Manager = World.Find("EventManager");
        Script_Manager = GO_Manager?.GetComponent<EventManager>();
    }

    protected override void Step()
    {
        if (Stage.EventSwitch == StagePhase.CommandPhase)
        {
            Time_ColorChange -= World.Time.DeltaTime;
            if (Time_ColorChange <= 0)
            {
                Time_ColorChange = Time_ColorChange_Max;
                Switch_ColorChange = !Switch_ColorChange;
                Paint();
            }
        }
        else if (Switch_ColorChange)
        {
            Switch_ColorChange = false;
            Time_ColorChange = Time_ColorChange_Max;
            Paint();
        }

        if (Count_Passing >= ZoneCount)
        {
            Count_Passing = 0;
            if (Script_Manager != null) Script_Manager.Count_GR_ML_Passing--;
            foreach (var zone in GO_Child) zone?.SetActive(true);
        }
    }

    private void Paint()
    {
        var look = MT[Switch_ColorChange ? 1 : 0];
        foreach (var r in Ren_Child)
            if (r != null) r.SharedMaterial = look;
    }
}
