namespace Chatterpaws.Platform;

/// <summary>
/// Hears, after each physics step, of overlaps between a trigger and another collider. Both sides are told, on the
/// collider's object and on its body's. Two colliders that have no body or controller meet only when one moves.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>At each further step of the overlap.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Once for each entry, also when the other was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>Hears of two solid colliders touching, under the same rules as <see cref="ITriggerListener"/>.</summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact) { }

    void OnContactEnd(Collider other) { }
}

/// <summary>Hears, before <see cref="CharacterController.Move"/> returns, of each collider that the move ran into.</summary>
public interface IControllerListener
{
    void OnControllerHit(Contact hit);
}

/// <summary>A touch with another collider; the normal points away from that one.</summary>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal);

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
