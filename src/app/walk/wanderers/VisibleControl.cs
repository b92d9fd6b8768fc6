namespace Chatterpaws.App;

/// <summary>Tells a wandering animal when its place leaves or enters the view. Its object must outlast the animal's rests.</summary>
public sealed class VisibleControl : Component, IVisibilityListener
{
    public required AnimalsAI AISet;

    public void OnVisibilityChanged(bool visible)
    {
        if (!visible && AISet.Owner.IsActive)
            AISet.EnterInvisible();
        else if (visible && !AISet.Owner.IsActive)
            AISet.Owner.SetActive(true);
        else if (visible && AISet.CurrentState == AnimalsAI.AIState.Invisible)
            AISet.EnterIdle();
    }
}
