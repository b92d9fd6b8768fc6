namespace Chatterpaws.App;

/// <summary>A creature that is pushed about as a body, and tells its animator how fast it goes.</summary>
public abstract class WalkingCreature : Component
{
    protected Body Body { get; private set; } = null!;
    protected Animator Animator { get; private set; } = null!;

    /// <summary>Once in each physics step.</summary>
    protected abstract void Move(AnimationState state);

    /// <summary>For whatever else a creature does in a physics step.</summary>
    protected virtual void AfterMove() { }

    protected void Halt() => Body.Velocity = Vector3.Up * Body.Velocity.Y;

    protected override void OnCreate() => (Body, Animator) = (Owner.Require<Body>(), Owner.InChildren<Animator>()!);

    protected sealed override void OnPhysicsStep()
    {
        Animator.Set("MoveSpeed", Body.Velocity.Flat.Length());
        Move(Animator.Current);
        AfterMove();
    }

    protected override void OnDisable()
    {
        Halt();
        Animator.Set("MoveSpeed", 0);
    }
}
