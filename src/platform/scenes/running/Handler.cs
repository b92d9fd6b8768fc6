/*
 * Tells Component.Run which of a component's overridable methods to call.
 */
namespace Chatterpaws.Platform;

enum Handler
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Pause,
    Resume,
    Disable,
    Destroy,
}
