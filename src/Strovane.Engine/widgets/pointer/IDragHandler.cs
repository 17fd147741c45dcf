namespace Strovane.Engine;

/// <summary>
/// A component that hears drags which begin on its object's box or on a widget under it. Every handler on the nearest such
/// object hears the drag, and the button it began on is not clicked.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerDrag drag)
    {
    }

    void OnDrag(PointerDrag drag);

    void OnEndDrag(PointerDrag drag)
    {
    }
}
