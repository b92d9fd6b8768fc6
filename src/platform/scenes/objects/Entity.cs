using System.Diagnostics.CodeAnalysis;

namespace Chatterpaws.Platform;

/// <summary>Something that can be destroyed while others still refer to it: a scene object or a component.</summary>
public abstract class Entity
{
    private protected Entity() { }

    internal bool IsDestroyed { get; set; }
}

public static class EntityExtensions
{
    /// <summary>The one way to test a reference: false when it is null or its target was destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
