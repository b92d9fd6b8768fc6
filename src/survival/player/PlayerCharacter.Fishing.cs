namespace Thornvale;

// Casting a line and waiting, still, for a bite.
public partial class PlayerCharacter
{
    // Seconds of the cast, and of the wait, which is counted in fixed steps so that it lasts at least that many frames.
    const float FishWindup = 0.4f;
    const float FishWait = 3;
    const float FishStep = 0.02f;

    public void FishItem(ItemProvider? source, int quantity)
    {
        if (!source.Exists() || !source.HasItem())
            return;
        is_fishing = true;
        FaceTorward(source.Owner.Position);
        TriggerAction(FishWindup, () => action_routine = StartRoutine(Fish(source, quantity)));
    }

    IEnumerator<Wait> Fish(ItemProvider source, int quantity)
    {
        is_fishing = true;
        float counter = 0;
        while (is_fishing && counter < FishWait)
        {
            yield return Wait.Seconds(FishStep);
            counter += FishStep;
            if (IsMoving())
                is_fishing = false;
        }

        if (is_fishing && source.Exists())
        {
            source.RemoveItem();
            source.GainItem(this, quantity);
        }
        is_fishing = false;
    }
}
