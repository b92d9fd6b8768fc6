/*
 * Turns the presses and releases of the left mouse button into touch types for ClickPartsAni. A
 * press stores its place and time, and the release is measured against them in ReadGesture, which
 * casts a ray through PartUnderPointer only for short taps. The stored press outlives the frame,
 * so isCanClick must say whether it still counts.
 */
namespace Chatterpaws.App;

public sealed partial class PlayerAniController
{
    /// <summary>The layer of the colliders that take taps.</summary>
    public const string TouchLayer = "PlayerAni";

    const float LongestTap = 0.2f;
    const float Reach = 800;
    /// <summary>
    /// OnStart divides this by the screen width to get MoveDistance: a width of 480 gives 80
    /// pixels, 960 gives 40.
    /// </summary>
    const float DistanceTimesWidth = 38400;

    /// <summary>Suspends touches, while the animal is out for a walk or hidden.</summary>
    public bool isMove;

    /// <summary>Pixels that a finger must travel to make a swipe.</summary>
    float MoveDistance = 80;
    Vector2 TouchBegin;
    float TouchBeginTime;
    bool isCanClick = true;

    protected override void OnFrame()
    {
        bool pressed = Input.WasPressed(Key.MouseLeft);
        if (isMove || !(pressed || Input.WasReleased(Key.MouseLeft)) || Camera.Main is not { } camera)
            return;

        // A press or release here voids the gesture, so a drag that began here and ends on the
        // animal does nothing until a new press.
        if (StashboxKey.IsMouseOverPlexui)
            isCanClick = false;
        else if (pressed)
            (TouchBegin, TouchBeginTime, isCanClick) = (Input.MousePosition, Clock.Time, true);
        else if (isCanClick && ReadGesture(camera) is not TouchTypes.None and var type)
            ClickPartsAni(type);
    }

    static int PartUnderPointer(Camera camera) =>
        Physics.Raycast(camera.ScreenToRay(Input.MousePosition), out var hit, Reach, LayerMask.Named(TouchLayer))
            ? hit.Collider.Owner.Name switch
            {
                "Head" => TouchTypes.Head,
                "Belly" => TouchTypes.Belly,
                "LeftFeet" => TouchTypes.LeftFoot,
                "RightFeet" => TouchTypes.RightFoot,
                "Leg" => TouchTypes.Leg,
                _ => TouchTypes.None,
            }
            : TouchTypes.None;

    int ReadGesture(Camera camera)
    {
        var moved = Input.MousePosition - TouchBegin;
        // Sideways travel is tested first, so with a threshold of 80 a drag of (100, 200) is a
        // right swipe, not a vertical one.
        if (MathF.Abs(moved.X) > MoveDistance)
            return moved.X < 0 ? TouchTypes.SwipeLeft : TouchTypes.SwipeRight;
        if (MathF.Abs(moved.Y) > MoveDistance)
            return TouchTypes.SwipeVertical;
        // Only taps have a time limit; a longer press without enough travel gives None, which
        // OnFrame drops.
        return Clock.Time - TouchBeginTime <= LongestTap ? PartUnderPointer(camera) : TouchTypes.None;
    }
}
