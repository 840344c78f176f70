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
    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    private bool Usable => Interactable && IsActiveAndEnabled;

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
        if (!Usable) return;
        IsPressed = true;
        OnPress.Invoke();
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent e)
    {
        bool was = IsPressed;
        IsPressed = false;
        if (was && Usable) OnRelease.Invoke();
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
        IsPressed = false;
        IsHovered = false;
    }
}
