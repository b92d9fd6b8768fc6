namespace Thornvale;

/// <summary>The root of an equipped item's mesh, which follows an attachment point of the player's body.</summary>
public class EquipItem : Component
{
    public ItemData? data;

    /// <summary>The animation triggers of an attack with this item.</summary>
    public string attack_melee_anim = "Attack";
    public string attack_ranged_anim = "Shoot";

    /// <summary>Use this item's windup and windout instead of the player's.</summary>
    public bool override_timing;

    /// <summary>Seconds.</summary>
    public float attack_windup = 0.7f;

    /// <summary>Seconds.</summary>
    public float attack_windout = 0.4f;

    /// <summary>Parts shown on the left and right points of the same slot, such as a pair of boots.</summary>
    public SceneObject? child_left,
        child_right;

    public EquipAttach? target,
        target_left,
        target_right;

    public Vector3 start_scale = Vector3.One;

    protected override void OnStart() => start_scale = Owner.LocalScale;

    protected override void OnLateFrame()
    {
        if (!target.Exists())
        {
            Owner.Destroy();
            return;
        }
        Follow(Owner, target);
        if (child_right.Exists() && target_right.Exists())
            Follow(child_right, target_right);
        if (child_left.Exists() && target_left.Exists())
            Follow(child_left, target_left);
    }

    public PlayerCharacter? GetCharacter() => target.Exists() ? target.GetCharacter() : null;

    void Follow(SceneObject part, EquipAttach point)
    {
        (part.Position, part.Rotation) = (point.Owner.Position, point.Owner.Rotation);
        part.LocalScale = start_scale * point.scale;
    }
}
