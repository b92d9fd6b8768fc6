namespace Chatterpaws.Content;

/// <param name="Shade">The ground in hollows and under trees.</param>
/// <param name="Light">The ground on rises and where the pet stands.</param>
/// <param name="Path">Paths and beaches.</param>
/// <param name="Hills">The land beyond the fence.</param>
public sealed record GroundColours(
    Vector3 Shade,
    Vector3 Light,
    Vector3 Path,
    Vector3 Hills,
    Vector3 Shallows,
    Vector3 Deeps
);
