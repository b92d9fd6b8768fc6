namespace Chatterpaws.App;

/// <summary>Hides its object a while after it is shown.</summary>
public sealed class DelayHide : Component
{
    public float DelayTime = 3;

    public void HideObj() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        if (!IsCallPending(HideObj))
            CallAfter(DelayTime, HideObj);
    }
}
