namespace Brewhall.Engine.Ui;

// A component on a UI object receives pointer events by implementing these. An event goes to the object under the
// pointer, or to its nearest parent that has a component taking that kind of event (so a text on a button does not
// steal the button's press).

public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }

/// <summary>The press that went down on this object ended, wherever the pointer is now.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }

/// <summary>Released over the same object that took the press.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }

public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }

/// <summary>The pointer moved past the drag threshold while pressed on this object.</summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }

/// <summary>Each frame the pointer moved during a drag that began on this object.</summary>
public interface IDragHandler { void OnDrag(PointerEvent e); }

public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }

/// <summary>A drag ended with the pointer over this object; <see cref="PointerEvent.DragObject"/> is what was dragged.</summary>
public interface IDropHandler { void OnDrop(PointerEvent e); }
