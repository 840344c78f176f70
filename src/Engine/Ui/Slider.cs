/*
 * Keeps one number between two bounds and maps a pointer's place along the rect to it. Press,
 * begin-drag and drag all go through SetFromPointer, which turns the window point into a fraction
 * for NormalizedValue. Changes from there and from code end in Set, which clamps, rounds and
 * stores the value and may call the listeners. HandleLocalPosition runs the mapping the other way.
 */
using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Ui;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the slider's rect (or by code).
/// <see cref="OnValueChanged"/> fires whenever the value actually changes.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;

    /// <summary>
    /// Stops pointer input only; code can still set the value.
    /// </summary>
    public bool Interactable { get; set; } = true;
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>
    /// The stored value is fitted to the new range, so moving a bound can itself call the
    /// listeners. Set the bounds before the value: 8 given while the maximum is still 1 is kept as
    /// 1.
    /// </summary>
    public float MinValue
    {
        get => minValue;
        set { minValue = value; Set(this.value, notify: true); }
    }

    public float MaxValue
    {
        get => maxValue;
        set { maxValue = value; Set(this.value, notify: true); }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set { wholeNumbers = value; Set(this.value, notify: true); }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>0 at the minimum, 1 at the maximum.</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sets the value as loading settings does, without calling the listeners.</summary>
    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    private void Set(float v, bool notify)
    {
        // The bounds may be crossed for a moment, as when the minimum becomes 5 while the maximum
        // is still 1; Math.Clamp throws if its low bound exceeds the high one.
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        if (float.IsNaN(v)) v = lo;
        v = Math.Clamp(v, lo, hi);
        if (wholeNumbers) v = MathF.Round(v, MidpointRounding.AwayFromZero);
        if (v == value) return;
        // Stored before the call, so a listener reading Value sees the new one.
        value = v;
        if (notify) OnValueChanged.Invoke(v);
    }

    private void SetFromPointer(PointerEvent e)
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        var rect = GameObject.GetComponent<UiRect>();
        if (rect == null) return;
        var local = rect.ScreenToLocal(e.Position);
        if (float.IsNaN(local.X)) return;
        var r = rect.LocalRect;
        // With a width of 200 and a centred pivot r.X is -100, so a pointer at -50 gives 0.25 left
        // to right and 0.75 right to left. Past the ends t leaves 0..1 and NormalizedValue clamps
        // it.
        float t = Direction switch
        {
            SliderDirection.LeftToRight => (local.X - r.X) / r.Width,
            SliderDirection.RightToLeft => 1f - (local.X - r.X) / r.Width,
            SliderDirection.BottomToTop => (local.Y - r.Y) / r.Height,
            _ => 1f - (local.Y - r.Y) / r.Height,
        };
        // A rect without width or height divides by zero; the value then stays as it was.
        if (float.IsFinite(t)) NormalizedValue = t;
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => SetFromPointer(e);
    /// <summary>
    /// The move that crosses the drag threshold sends both begin-drag and drag; the second normally
    /// finds the value unchanged in Set and calls nobody.
    /// </summary>
    void IBeginDragHandler.OnBeginDrag(PointerEvent e) => SetFromPointer(e);
    void IDragHandler.OnDrag(PointerEvent e) => SetFromPointer(e);

    /// <summary>The point along the rect where the handle sits, in the rect's coordinates.</summary>
    public Vector2 HandleLocalPosition
    {
        get
        {
            var rect = GameObject.GetComponent<UiRect>();
            if (rect == null) return Vector2.Zero;
            var r = rect.LocalRect;
            float t = NormalizedValue;
            return Direction switch
            {
                SliderDirection.LeftToRight => new Vector2(r.X + t * r.Width, r.Center.Y),
                SliderDirection.RightToLeft => new Vector2(r.X + (1 - t) * r.Width, r.Center.Y),
                SliderDirection.BottomToTop => new Vector2(r.Center.X, r.Y + t * r.Height),
                _ => new Vector2(r.Center.X, r.Y + (1 - t) * r.Height),
            };
        }
    }
}
