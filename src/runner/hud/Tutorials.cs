/*
 * Walks a new player through left, right, up, down and a tap before the hud comes on. One awaited
 * flag is up at a time: IsDone lowers it when the move is made by key or swipe, and Ask raises the
 * next and shows its hint. The tap ends the lesson in ActivateCountDown, which also disables this
 * component so that OnFrame stops.
 */
namespace Chatterpaws.Runner;

/// <summary>Teaches the five moves before the first two runs.</summary>
public sealed class Tutorials : Component
{
    const string ShownKey = "tutorials";

    public required Label swipeInfo;
    public required SceneObject tutorialParent,
        hud,
        swipeUp_Obj,
        swipeDown_Obj,
        swiperight_Obj,
        swipeLeft_Obj;
    /// <summary>
    /// Each marks the move being waited for, except showTuto, which lets OnFrame do its work;
    /// doubleTap waits for a single tap.
    /// </summary>
    public bool swipeRight,
        swipeLeft,
        swipeUp,
        swipeDown,
        doubleTap,
        showTuto;
    public GameController? GCScript;

    protected override void OnEnable()
    {
        tutorialParent.SetActive(true);
        if (!GCScript.Exists())
            GCScript = Stage.Find<GameController>();
        if (Store.GetInt(ShownKey) > 1)
        {
            ActivateCountDown();
            swipeInfo.Text = "";
            return;
        }
        hud.SetActive(false);
        showTuto = swipeLeft = Ask(swipeLeft_Obj, "Swipe to Move");
        // Counted when the lesson opens, so leaving halfway uses up one of the two showings.
        RunnerKeys.Add(ShownKey, 1);
    }

    protected override void OnFrame()
    {
        if (!showTuto)
            return;
        var reader = InputController.Static;
        if (IsDone(ref swipeLeft, Input.WasPressed(Key.Left), ref reader.swipeLeft, swipeLeft_Obj))
            swipeRight = Ask(swiperight_Obj, "Swipe to Move");
        else if (IsDone(ref swipeRight, Input.WasPressed(Key.Right), ref reader.swipeRight, swiperight_Obj))
            swipeUp = Ask(swipeUp_Obj, "Swipe up to Jump");
        else if (IsDone(ref swipeUp, InputController.JumpKeyPressed, ref reader.swipeUp, swipeUp_Obj))
            swipeDown = Ask(swipeDown_Obj, "Swipe Down to Roll");
        else if (IsDone(ref swipeDown, Input.WasPressed(Key.Down), ref reader.swipeDown, swipeDown_Obj))
            (swipeInfo.Text, doubleTap) = ("Single Tap to throw Ball", true);
        else if (reader.stopTutorial && doubleTap)
        {
            (swipeInfo.Text, doubleTap) = ("", false);
            ActivateCountDown();
        }
    }

    public void ActivateCountDown()
    {
        hud.SetActive(true);
        tutorialParent.SetActive(false);
        Enabled = false;
    }

    bool Ask(SceneObject hint, string text)
    {
        hint.SetActive(true);
        swipeInfo.Text = text;
        return true;
    }

    static bool IsDone(ref bool awaited, bool keyPressed, ref bool swiped, SceneObject hint)
    {
        if (!awaited || !(swiped || keyPressed))
            return false;
        // swiped is the input reader's own field, passed by reference, so clearing it here uses up
        // the swipe.
        hint.SetActive(awaited = swiped = false);
        return true;
    }
}
