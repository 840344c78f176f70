using Brewhall.Engine.Core;

namespace Brewhall.Engine.Ui;

/// <summary>
/// Binds a UI object's pointer events to listeners, as a scene binds an icon's press, drag and release to the
/// game's handlers. It takes only the kinds of event that have listeners; the others go on to the parents.
/// </summary>
public sealed class PointerEvents : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
                                    IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler,
                                    IEndDragHandler, IDropHandler
{
    public UiEvent<PointerEvent> OnDown { get; } = new();
    public UiEvent<PointerEvent> OnUp { get; } = new();
    public UiEvent<PointerEvent> OnClick { get; } = new();
    public UiEvent<PointerEvent> OnEnter { get; } = new();
    public UiEvent<PointerEvent> OnExit { get; } = new();
    public UiEvent<PointerEvent> OnBeginDrag { get; } = new();

    /// <summary>Each frame the pointer moves during the drag.</summary>
    public UiEvent<PointerEvent> OnDrag { get; } = new();

    public UiEvent<PointerEvent> OnEndDrag { get; } = new();
    public UiEvent<PointerEvent> OnDrop { get; } = new();

    internal bool Takes<T>()
    {
        var t = typeof(T);
        if (t == typeof(IPointerDownHandler)) return OnDown.ListenerCount > 0;
        if (t == typeof(IPointerUpHandler)) return OnUp.ListenerCount > 0;
        if (t == typeof(IPointerClickHandler)) return OnClick.ListenerCount > 0;
        if (t == typeof(IPointerEnterHandler)) return OnEnter.ListenerCount > 0;
        if (t == typeof(IPointerExitHandler)) return OnExit.ListenerCount > 0;
        // A drag is one gesture: listening to any part of it takes all of it.
        if (t == typeof(IBeginDragHandler) || t == typeof(IDragHandler) || t == typeof(IEndDragHandler))
            return OnBeginDrag.ListenerCount + OnDrag.ListenerCount + OnEndDrag.ListenerCount > 0;
        if (t == typeof(IDropHandler)) return OnDrop.ListenerCount > 0;
        return false;
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => OnDown.Invoke(e);
    void IPointerUpHandler.OnPointerUp(PointerEvent e) => OnUp.Invoke(e);
    void IPointerClickHandler.OnPointerClick(PointerEvent e) => OnClick.Invoke(e);
    void IPointerEnterHandler.OnPointerEnter(PointerEvent e) => OnEnter.Invoke(e);
    void IPointerExitHandler.OnPointerExit(PointerEvent e) => OnExit.Invoke(e);
    void IBeginDragHandler.OnBeginDrag(PointerEvent e) => OnBeginDrag.Invoke(e);
    void IDragHandler.OnDrag(PointerEvent e) => OnDrag.Invoke(e);
    void IEndDragHandler.OnEndDrag(PointerEvent e) => OnEndDrag.Invoke(e);
    void IDropHandler.OnDrop(PointerEvent e) => OnDrop.Invoke(e);
}
