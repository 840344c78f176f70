using System.Numerics;
using Brewhall.Engine.Core;
using Brewhall.Engine.Input;
using Brewhall.Engine.Media;
using Brewhall.Engine.Ui;
using Brewhall.Game.Shared;

namespace Brewhall.Game.Stage;

/// <summary>
/// The answer to a press that cannot start a drag yet: while the stroke is still running (the trainee has not
/// rested for the half second that ends it), a press shows an hourglass where it lands. It stays while the press is
/// held and the stroke goes on, and fades once the press is let go or the slide area is offered again.
/// </summary>
public sealed class RestCue : GameComponent
{
    public const float FadeSeconds = 0.5f;

    private Image? image;
    private UiRect? rect;
    private float shown;
    private float spin;

    /// <summary>How strongly the cue shows now (0: hidden).</summary>
    public float Strength => shown;

    protected override void OnBegin()
    {
        var go = World.FindAny("RestCue");
        image = go?.GetComponent<Image>();
        rect = go?.GetComponent<UiRect>();
        Set(0);
    }

    protected override void Frame()
    {
        if (image == null || rect == null) return;
        var input = World.Input;
        bool began = input.GetMouseButtonDown(0) || (input.TouchCount > 0 && input.GetTouch(0).Phase == TouchPhase.Began);
        bool held = input.GetMouseButton(0) || input.TouchCount > 0;
        bool running = Stage.EventSwitch == StagePhase.ActionPhase;
        var at = input.TouchCount > 0 ? input.GetTouch(0).Position : input.MousePosition;
        float dt = World.Time.UnscaledDeltaTime;

        if (running && began && !OverButton(at))
        {
            rect.ScreenPosition = at;
            Set(1);
        }
        else if (shown > 0)
        {
            if (running && held) rect.ScreenPosition = at;
            else Set(MathF.Max(0, shown - dt / FadeSeconds));
        }
        if (shown > 0)
        {
            // A slow turn says "in progress" without words.
            spin = (spin + 90 * dt) % 360;
            rect.Rotation = MathF.Sin(spin * MathF.PI / 180) * 20;
        }
    }

    /// <summary>Presses on the buttons (brake, drink, camera, pause) are answered by the buttons themselves.</summary>
    private bool OverButton(Vector2 at)
    {
        for (var t = World.Ui.Raycast(at)?.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Button>() != null) return true;
        return false;
    }

    private void Set(float strength)
    {
        shown = strength;
        if (image == null) return;
        image.GameObject.SetActive(strength > 0);
        image.Color = new Color(1, 1, 1, MathF.Min(1, strength * 1.5f));
    }
}
