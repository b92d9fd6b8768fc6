/*
 * Numbers the touches so that type minus 1 is the clip's index in TouchActions. SwipeVertical
 * would hit the greeting at 6, so ClipFor gives it the last clip.
 */
namespace Chatterpaws.App;

/// <summary>The values of the animator's "TouchType".</summary>
public static class TouchTypes
{
    public const int None = 0;
    public const int Head = 1;
    public const int Belly = 2;
    public const int LeftFoot = 3;
    public const int RightFoot = 4;
    public const int SwipeLeft = 5;
    public const int SwipeRight = 6;
    public const int SwipeVertical = 7;
    public const int Leg = 8;
}
