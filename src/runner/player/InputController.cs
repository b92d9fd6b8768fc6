/*
 * Collects key presses and pointer swipes once a frame, and button holds through its public
 * methods. Lane changes and rolls are called on playerScript at once, while a jump is only noted
 * in isJump, which PlayerController reads and clears when it makes the jump. ReadPointer drives a
 * swipe through toucheCount, from Idle to Tracking to Consumed and back to Idle on release. A
 * paused game drops both the noted jump and the swipe.
 */
namespace Chatterpaws.Runner;

/// <summary>Turns keys, swipes and on-screen buttons into the player's moves.</summary>
public sealed class InputController : Component
{
    const int Idle = 0,
        Tracking = 1,
        Consumed = -1;
    const float TapPixels = 10;

    public static InputController Static = null!;

    public required PlayerController playerScript;

    /// <summary>A swipe must be longer than the screen's width divided by this.</summary>
    public float tSensitivity = 15;

    public bool isJump,
        isDown,
        isLeft,
        isRight,
        stopTutorial,
        doubleTap;
    public bool swipeDown,
        swipeUp,
        swipeRight,
        swipeLeft;
    public Vector2 startMousePosition;
    public float swipe_Initial_X,
        swipe_Final_X,
        swipe_Initial_Y,
        swipe_Final_Y,
        present_Input_X,
        present_Input_Y,
        angle,
        swipe_Distance;
    public int toucheCount;

    protected override void OnCreate() => Static = this;

    protected override void OnFrame()
    {
        if (GameController.Static.isGamePaused)
        {
            (isJump, toucheCount) = (false, Idle);
            return;
        }
        ReadKeys();
        ReadPointer();
    }

    public void RollPlayer()
    {
        if (!playerScript.IsOnFoot)
            return;
        MissionGoal.Rolls.CountOne();
        playerScript.Slide_Roll();
        isDown = false;
    }

    /// <summary>The space bar jumps, and so does the up arrow, as the swipe it stands for does.</summary>
    public static bool JumpKeyPressed => Input.WasPressed(Key.Space) || Input.WasPressed(Key.Up);

    /// <summary>
    /// A wish to jump outlives the frame it came in, so a key pressed and held in the air still
    /// counts on landing. It ends when the jump is made or either key is released; a new press in
    /// the same frame as a release wins.
    /// </summary>
    public void SpaceBar_Pressed() =>
        isJump = JumpKeyPressed || (isJump && !Input.WasReleased(Key.Space) && !Input.WasReleased(Key.Up));

    public void ThrowShuriken()
    {
        // Set even when the throw itself is refused below.
        stopTutorial = true;
        if (!playerScript.IsOnFoot)
            return;
        SoundController.Play("Shuriken");
        GameController.Static.GenerateWeapon();
    }

    public void Down_Button_Action_Perfrom(string name) => SetButton(name, true);

    public void UP_Button_Action_Perfrom(string name) => SetButton(name, false);

    public void swipeDirection()
    {
        if (toucheCount != Tracking)
            return;
        (present_Input_X, present_Input_Y) = (swipe_Final_X - swipe_Initial_X, swipe_Final_Y - swipe_Initial_Y);
        (angle, swipe_Distance) = (present_Input_Y / present_Input_X, float.Hypot(present_Input_X, present_Input_Y));
        // A screen 1080 wide with a sensitivity of 15 asks for more than 72 pixels. Without
        // movement the angle is 0/0, and this return keeps that NaN from the switch.
        if (swipe_Distance <= Screen.Width / tSensitivity)
            return;

        // Marked before acting, so one press gives at most one move however far the pointer goes
        // on.
        toucheCount = Consumed;
        // The angle is rise over run: 30 across and 90 up gives 3, a swipe up. A straight vertical
        // swipe divides by zero, and the infinity still lands above 1.
        switch (MathF.Abs(angle))
        {
            case > 1 when present_Input_Y > 0:
                isJump = swipeUp = true;
                break;
            case > 1:
                swipeDown = true;
                RollPlayer();
                break;
            case < 1 when present_Input_X > 0:
                swipeRight = true;
                playerScript.RightSideMoving();
                break;
            case < 1:
                swipeLeft = true;
                playerScript.LeftSideMoving();
                break;
            // An exact diagonal has no clear direction, so the swipe is dropped until the next
            // press.
            default:
                toucheCount = Idle;
                break;
        }
    }

    void ReadKeys()
    {
        doubleTap |= Input.WasPressed(Key.Up) || Input.Touches is [{ TapCount: > 1 }, ..];
        if (Input.WasPressed(Key.Down))
            RollPlayer();
        SpaceBar_Pressed();
        if (Input.WasPressed(Key.Right))
            playerScript.RightSideMoving();
        if (Input.WasPressed(Key.Left))
            playerScript.LeftSideMoving();
    }

    void ReadPointer()
    {
        var pointer = Input.MousePosition;
        if (Input.WasPressed(Key.MouseLeft))
        {
            startMousePosition = pointer;
            if (toucheCount == Idle)
                (swipe_Initial_X, swipe_Initial_Y, toucheCount) = (pointer.X, pointer.Y, Tracking);
        }
        if (toucheCount == Tracking)
        {
            (swipe_Final_X, swipe_Final_Y) = (pointer.X, pointer.Y);
            swipeDirection();
        }
        if (Input.WasReleased(Key.MouseLeft))
        {
            doubleTap |= Vector2.Distance(pointer, startMousePosition) < TapPixels;
            toucheCount = Idle;
        }
    }

    void SetButton(string name, bool held)
    {
        if (name == "Jump")
            isJump = held;
        else if (name == "Down")
            isDown = held;
        else if (name == "Left")
            isLeft = held;
        else if (name == "Right")
            isRight = held;
    }
}
