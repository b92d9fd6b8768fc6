namespace Thornvale;

/// <summary>An object that can be damaged and killed.</summary>
public partial class Destructible : Component
{
    bool dead;

    public bool IsDead() => dead;

    /// <summary>Ends the object at once, through its selectable when it has one so that its listeners hear of it.</summary>
    public void Kill()
    {
        if (dead)
            return;
        dead = true;
        if (Owner.Get<Selectable>() is { } select)
            select.Destroy(0);
        else
            Owner.Destroy();
    }
}
