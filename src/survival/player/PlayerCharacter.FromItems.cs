namespace Thornvale;

// What picking an item up needs of the player's timed actions.
public partial class PlayerCharacter
{
    /// <summary>A timed action that movement cannot cut short; ignored while another runs.</summary>
    public void TriggerAction(float duration, Action? callback)
    {
        if (is_action)
            return;
        can_cancel_action = false;
        action_routine = StartRoutine(RunAction(duration, callback));
    }

    IEnumerator<Wait> RunAction(float duration, Action? callback)
    {
        is_action = true;
        yield return Wait.Seconds(duration);
        is_action = false;
        callback?.Invoke();
    }

    /// <summary>The body turns there over the next physics steps.</summary>
    public void FaceTorward(Vector3 pos)
    {
        var dir = (pos - Owner.Position) with { Y = 0 };
        if (dir.Length() > 0.01f)
            facing = dir.Normalized;
    }
}
