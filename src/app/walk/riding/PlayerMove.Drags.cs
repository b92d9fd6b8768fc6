/*
 * Turns finger drags into camera movement. OnFrame sets CanXValue and then calls FollowFingers,
 * which has Follow sort a touch by its phase into a begin, move or end. Both fingers share the
 * last point and IsTouchBegin, but each has its own flag for a drag in progress.
 */
namespace Chatterpaws.App;

// A finger that drags beside the interface turns the camera; the second counts only while the first holds no drag.
public sealed partial class PlayerMove
{
    const float DegreesPerPixel = 0.3f;
    const float TiltPerPixel = -0.002f;

    bool fingerCanTouch_1,
        fingerCanTouch_2;
    Vector2 _begin_point;
    bool IsTouchBegin;
    bool CanXValue;
    float _move_value,
        _move_value2;

    public void TouchBegin(Vector2 position) => (_begin_point, IsTouchBegin) = (position, false);

    public void TouchMove(Vector2 position)
    {
        // The first move after TouchBegin only stores its position, so the camera turns from the
        // second on.
        if (IsTouchBegin)
        {
            _move_value = (position.X - _begin_point.X) * DegreesPerPixel;
            _move_value2 = (position.Y - _begin_point.Y) * TiltPerPixel;
            // A drag may set Horizontal only while the stick rests, or it would replace the turn
            // that OnFrame has just taken from the stick.
            if (CanXValue)
                freeLookCam.Horizontal = _move_value;
            freeLookCam.Vertical += _move_value2;
        }
        (_begin_point, IsTouchBegin) = (position, true);
    }

    public void TouchEnd() => IsTouchBegin = false;

    void FollowFingers()
    {
        var touches = Input.Touches;
        if (touches.Count > 0)
            Follow(touches[0], ref fingerCanTouch_1);
        if (touches.Count > 1 && !fingerCanTouch_1)
            Follow(touches[1], ref fingerCanTouch_2);
    }

    void Follow(Touch touch, ref bool isDragging)
    {
        if (touch.Phase == TouchPhase.Stationary)
            return;
        // A drag that slides onto the interface ends there, and the finger must touch anew to
        // begin another.
        if (touch.Phase == TouchPhase.Ended || Pointers.IsFingerOverInterface(touch.FingerId))
        {
            if (isDragging)
                TouchEnd();
            isDragging = false;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            isDragging = true;
            TouchBegin(touch.Position);
        }
        else if (isDragging)
            TouchMove(touch.Position);
    }
}
