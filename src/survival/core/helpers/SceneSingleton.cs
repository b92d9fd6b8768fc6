namespace Thornvale;

/// <summary>
/// How a survival manager, panel or effect keeps the one of its kind that a scene has in a static for its getter: the
/// latest made is handed out while it lasts and let go once it is destroyed, so that nobody is handed what a scene
/// left and a scene that has gone is not kept from being freed.
/// </summary>
public static class SceneSingleton
{
    /// <summary>The one held, unless it has been destroyed.</summary>
    public static T? Live<T>(T? held)
        where T : Entity => held.Exists() ? held : null;

    /// <summary>For <c>OnDestroy</c>: forgets the one held if it is the one leaving, and not a later scene's.</summary>
    public static void LetGo<T>(ref T? held, T leaving)
        where T : Entity
    {
        if (ReferenceEquals(held, leaving))
            held = null;
    }
}
