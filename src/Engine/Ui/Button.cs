using Brewhall.Engine.Core;

namespace Brewhall.Engine.Ui;

/// <summary>
/// A pressable UI object. A press that goes down on it and is released over it clicks it once. Presses land on it
/// through a raycast-target graphic on its object or on a child.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
                             IPointerEnterHandler, IPointerExitHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Released over the button after a press on it.</summary>
    public UiEvent OnClick { get; } = new();

    /// <summary>A press went down on the button.</summary>
    public UiEvent OnPress { get; } = new();

    /// <summary>The press that went down on the button ended, over it or not.</summary>
    public UiEvent OnRelease { get; } = new();

    public UiEvent OnEnter { get; } = new();

    /// <summary>The pointer left the button (also a finger lifted off it).</summary>
    public UiEvent OnExit { get; } = new();

    /// <summary>A press on it is held (the host draws the pressed look).</summary>
    public bool IsPressed => pressing.Count > 0;

    // Each pointer that pressed gets its release, so a second finger lifted first does not swallow the first's.
    private readonly HashSet<int> pressing = new();

    public bool IsHovered { get; private set; }

    private bool Usable => Interactable && IsActiveAndEnabled;

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
        if (!Usable) return;
        pressing.Add(e.PointerId);
        OnPress.Invoke();
    }

    // A release answers every accepted press, even if the button stopped being interactable in between.
    void IPointerUpHandler.OnPointerUp(PointerEvent e)
    {
        if (pressing.Remove(e.PointerId)) OnRelease.Invoke();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent e)
    {
        if (!Usable) return;
        OnClick.Invoke();
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEvent e)
    {
        IsHovered = true;
        if (Usable) OnEnter.Invoke();
    }

    void IPointerExitHandler.OnPointerExit(PointerEvent e)
    {
        IsHovered = false;
        if (Usable) OnExit.Invoke();
    }

    protected internal override void OnDisabled()
    {
        pressing.Clear();
        IsHovered = false;
    }
}
