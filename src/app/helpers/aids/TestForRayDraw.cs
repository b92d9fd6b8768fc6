namespace Chatterpaws.App;

/// <summary>Keeps what lies to its object's right, to be looked at in a debugger.</summary>
public sealed class TestForRayDraw : Component
{
    const float Reach = 500;

    public RayHit hit;

    protected override void OnFrame() => Physics.Raycast(Owner.Position, Owner.Right, out hit, Reach);
}
