using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>The scene-change mask: it slides down out of the view at 500 units a second, or up into it while
/// <see cref="Switch_Mask"/> is set.</summary>
public sealed class Canvas_SceneChange : GameComponent
{
    public GameObject? Call_Mask;
    public UiRect? TR_Mask;
    public bool Switch_Mask;
    private WindowSize atRest;
    private bool restingMask;

    protected override void OnCreate()
    {
        TR_Mask = Call_Mask?.GetComponent<UiRect>();
        Switch_Mask = false;
    }

    protected override void Step()
    {
        if (TR_Mask == null) return;
        var input = World.Input;
        if (restingMask == Switch_Mask && atRest.Holds(input)) return;
        float y = TR_Mask.LocalPosition.Y, dt = World.Time.DeltaTime;
        if (Switch_Mask && y < 0) TR_Mask.LocalPosition = new Vector2(0, y + 500 * dt);
        else if (!Switch_Mask && y > -500) TR_Mask.LocalPosition = new Vector2(0, y - 500 * dt);
        else
        {
            // Out of the view or over it, as asked: so it stays until asked the other way or the window changes.
            restingMask = Switch_Mask;
            atRest.Take(input);
        }
    }
}
