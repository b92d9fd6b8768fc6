namespace Thornvale;

/// <summary>Swings a chest's lid open while its own storage is shown, and shut again after.</summary>
public class ChestAnim : Component
{
    // The lid turns this far back about its hinge, in degrees, and eases there at this rate a second.
    const float OpenAngle = -90;
    const float LidSpeed = 10;

    public SceneObject? chest_lid;
    public SceneObject? chest_lid_outline;

    Quaternion start_rot;
    Selectable? select;

    protected override void OnCreate()
    {
        select = Owner.Get<Selectable>();
        if (chest_lid != null)
            start_rot = chest_lid.LocalRotation;
    }

    protected override void OnFrame()
    {
        if (chest_lid == null)
            return;
        string uid = select?.GetUID() ?? "";
        bool open = uid != "" && ItemSlotPanel.Get(uid) is { } panel && panel.IsVisible();
        var target = open ? Quaternion.Around(Vector3.Right, OpenAngle) * start_rot : start_rot;
        float t = LidSpeed * Clock.UnscaledDelta;
        chest_lid.LocalRotation = Maths.Slerp(chest_lid.LocalRotation, target, t);
        chest_lid_outline?.LocalRotation = Maths.Slerp(chest_lid_outline.LocalRotation, target, t);
    }
}
