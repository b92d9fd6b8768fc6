namespace Thornvale;

// Timed actions, which hold the player still for a while, and sleep.
public partial class PlayerCharacter
{
    // Shorter actions show no progress bar, in seconds.
    const float ProgressMinDuration = 0.1f;

    // How far the nearest object of a group is looked for, in units: anywhere in the scene.
    const float GroupSearchRange = 999;

    // Set by the timed actions and the bed.
    protected bool is_action;
    protected bool is_sleep;
    protected bool is_fishing;
    protected bool can_cancel_action;

    /// <summary>The bed slept in.</summary>
    protected Selectable? sleep_target;

    /// <summary>What the bed gives while asleep.</summary>
    protected ActionSleep? sleep_action;
    protected Routine? action_routine;
    protected SceneObject? action_progress;

    /// <summary>Seconds the body is still held where it stands, as on the way into and out of water.</summary>
    float hold_timer;

    public bool IsDoingAction() => is_action;

    /// <summary>
    /// Holds the body still for a while without busying the player: an action chosen meanwhile, as from a menu, is done
    /// as ever, where a timed action would have it ignored.
    /// </summary>
    public void HoldStill(float seconds) => hold_timer = MathF.Max(hold_timer, seconds);

    public bool IsHeldStill() => hold_timer > 0;

    public bool IsSleeping() => is_sleep;

    public bool IsFishing() => is_fishing;

    public ActionSleep? GetSleepTarget() => sleep_action;

    /// <summary>The bed or tent slept in, while it stands.</summary>
    public Selectable? GetSleepBed() => sleep_target.Exists() ? sleep_target : null;

    /// <summary>A timed action that movement cannot cut short; ignored while another runs.</summary>
    public void TriggerAction(float duration, Action? callback)
    {
        if (is_action)
            return;
        action_routine = StartRoutine(RunAction(duration, callback));
        can_cancel_action = false;
    }

    /// <summary>A timed action with a bar, which a walk or a tap cancels; ignored while another runs.</summary>
    public void TriggerProgressAction(float duration, Action? callback)
    {
        if (is_action)
            return;
        if (duration > ProgressMinDuration && AssetData.Get().action_progress is { } template)
        {
            action_progress = template.Place(Owner);
            action_progress.Get<ActionProgress>()?.duration = duration;
        }
        action_routine = StartRoutine(RunAction(duration, callback));
        can_cancel_action = true;
        StopMove();
    }

    IEnumerator<Wait> RunAction(float duration, Action? callback)
    {
        is_action = true;
        yield return Wait.Seconds(duration);
        is_action = false;
        callback?.Invoke();
    }

    /// <summary>Ends the running action without its callback, and its progress bar.</summary>
    public void CancelAction()
    {
        action_routine?.Stop();
        if (action_progress.Exists())
            action_progress.Destroy();
        (action_routine, action_progress) = (null, null);
        (is_fishing, is_action) = (false, false);
    }

    /// <summary>The ride holds the player busy this way for as long as it lasts.</summary>
    public void SetDoingAction(bool action)
    {
        can_cancel_action = false;
        is_action = action;
    }

    /// <summary>Faces a point and raises the animation trigger of that name.</summary>
    public void TriggerAnim(string anim, Vector3 face_at, float duration)
    {
        FaceTorward(face_at);
        onTriggerAnim?.Invoke(anim, duration);
    }

    /// <summary>The body turns there over the next physics steps.</summary>
    public void FaceTorward(Vector3 pos)
    {
        var dir = (pos - Owner.Position) with { Y = 0 };
        if (dir.Length() > 0.01f)
            facing = dir.Normalized;
    }

    /// <summary>Falls asleep in a bed, and the clock runs faster until the player wakes.</summary>
    public void Sleep(ActionSleep sleep_target, Selectable? bed = null)
    {
        if (is_sleep || !IsMovementEnabled())
            return;
        is_sleep = true;
        (sleep_action, this.sleep_target) = (sleep_target, bed);
        auto_move = false;
        auto_move_attack = null;
        SetGameSpeed(sleep_target.sleep_speed_mult);
    }

    public void StopSleep()
    {
        if (!is_sleep)
            return;
        (sleep_action, sleep_target, is_sleep) = (null, null, false);
        SetGameSpeed(1);
    }

    /// <summary>Whether the player stands within the use range of the nearest object of the group.</summary>
    public bool IsNearGroup(GroupData group) =>
        Selectable.GetNearestGroup(group, Owner.Position, GroupSearchRange) is { } near
        && near.IsInUseRange(Owner.Position);

    static void SetGameSpeed(float mult)
    {
        if (TheGame.Get().Exists())
            TheGame.Get().SetGameSpeedMultiplier(mult);
    }
}
