namespace Chatterpaws.Runner;

/// <summary>Removes an object a while after it has passed out of sight.</summary>
public sealed class Destroyer : Component, IVisibilityListener
{
    public bool isObjDestoy;

    public void OnVisibilityChanged(bool visible)
    {
        if (visible)
            isObjDestoy = true;
        else if (isObjDestoy)
            Owner.Destroy(6);
    }
}
