namespace Chatterpaws.Platform;

/// <summary>The on-screen face of <see cref="Stick"/>: a round pad whose knob follows a finger, the keys or a gamepad.</summary>
public sealed class TouchStick : PointerTarget
{
    // How far the knob goes, as a share of the pad's width.
    const float Reach = 0.3f;

    readonly SceneObject knob;
    UiGroup look = null!;

    public TouchStick(SceneObject knob)
    {
        this.knob = knob;
        Down += Follow;
        Drag += Follow;
        Up += _ => Stick.Touched = default;
    }

    float Radius => Owner.Require<UiRect>().Size.X * Reach;

    protected override void OnCreate() => look = Owner.Add(new UiGroup());

    protected override void OnLateFrame()
    {
        (look.Opacity, look.BlocksPointer) = (Stick.TouchControlsOn ? 1 : 0, Stick.TouchControlsOn);
        knob.At(new(Stick.Value * Radius, 0));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stick.Touched = default;
    }

    void Follow(Pointer pointer) =>
        Stick.Touched = (Owner.Require<UiRect>().ScreenToLocal(pointer.Position) / Radius).ClampLength(1);
}
