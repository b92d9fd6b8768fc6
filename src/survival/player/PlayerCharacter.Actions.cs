namespace Thornvale;

// The state of timed actions and sleep, which stop the player walking.
public partial class PlayerCharacter
{
    // Set by the timed actions and the bed.
    protected bool is_action;
    protected bool is_sleep;
    protected bool is_fishing;
    protected bool can_cancel_action;

    /// <summary>The bed slept in.</summary>
    protected Selectable? sleep_target;
    protected Routine? action_routine;
    protected SceneObject? action_progress;

    public bool IsDoingAction() => is_action;

    public bool IsSleeping() => is_sleep;

    public bool IsFishing() => is_fishing;

    /// <summary>Ends a timed action that may be cut short, and its progress bar.</summary>
    public void CancelAction()
    {
        if (!is_action || !can_cancel_action)
            return;
        action_routine?.Stop();
        action_progress?.Destroy();
        (is_action, is_fishing, action_routine, action_progress) = (false, false, null, null);
    }

    public void StopSleep()
    {
        if (!is_sleep)
            return;
        (is_sleep, sleep_target) = (false, null);
    }

    /// <summary>The action keys, read each frame while the controls are on.</summary>
    partial void UpdateActionKeys();
}
