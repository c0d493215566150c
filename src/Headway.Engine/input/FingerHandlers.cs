namespace Headway.Engine;

/// <summary>A component that hears from the fingers that come down on its box, or on one inside it.</summary>
public interface IFingerHandler;

/// <summary>Hears a finger come down and, wherever it is by then, go up.</summary>
public interface IPressHandler : IFingerHandler
{
    void OnPress(Finger finger);
    void OnRelease(Finger finger);
}

/// <summary>Hears a finger that came down and went up on the same box.</summary>
public interface IClickHandler : IFingerHandler
{
    void OnClick(Finger finger);
}

/// <summary>Hears a finger that came down on the box and then moved.</summary>
public interface IDragHandler : IFingerHandler
{
    void OnDragBegin(Finger finger);
    void OnDrag(Finger finger);
    void OnDragEnd(Finger finger);
}
