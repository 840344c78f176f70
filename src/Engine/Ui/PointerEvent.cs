using System.Numerics;
using Brewhall.Engine.Core;

namespace Brewhall.Engine.Ui;

/// <summary>What one pointer (the mouse or a finger) is doing, handed to the pointer handlers.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(UiSystem ui, int pointerId)
    {
        Ui = ui;
        PointerId = pointerId;
    }

    public UiSystem Ui { get; }

    /// <summary>-1 for the mouse, else the finger id.</summary>
    public int PointerId { get; }

    /// <summary>Window pixels, origin bottom-left, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last event of this pointer, window pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The top-most raycast target under the pointer now.</summary>
    public GameObject? Hovered { get; internal set; }

    /// <summary>The top-most raycast target the press went down on.</summary>
    public GameObject? PressRaycast { get; internal set; }

    /// <summary>The object that took the press (pointer-down handler).</summary>
    public GameObject? PressObject { get; internal set; }

    /// <summary>The object being dragged, if a drag is under way.</summary>
    public GameObject? DragObject { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The pointer position in a panel's own coordinates (reference units, origin at its pivot).</summary>
    public Vector2 PositionIn(UiRect panel) => panel.ScreenToLocal(Position);
}
