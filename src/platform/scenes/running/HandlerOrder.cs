namespace Chatterpaws.Platform;

/// <summary>
/// The component types whose handlers run before or after all others, in the order listed. The rest wake and start
/// in the order of the scene's tree, and run their repeating handlers by type name.
/// </summary>
public sealed record HandlerOrder(Type[] First, Type[] Last)
{
    // Colliders wake before everything, so that a ray cast while a scene wakes finds them all.
    internal int RankOf(Type type) =>
        type.IsAssignableTo(typeof(Collider)) ? int.MinValue
        : Array.FindIndex(First, type.IsAssignableTo) is >= 0 and var early ? early - First.Length
        : Array.FindIndex(Last, type.IsAssignableTo) + 1;
}
