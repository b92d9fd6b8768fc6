namespace Thornvale;

/// <summary>A place on the player's body where an equipped item's mesh is held.</summary>
public class EquipAttach : Component
{
    public EquipSlot slot;
    public EquipSide side;

    /// <summary>Meshes held here are scaled by this.</summary>
    public float scale = 1;

    public PlayerCharacter? character;

    protected override void OnCreate() => character = Owner.InParents<PlayerCharacter>();

    public PlayerCharacter? GetCharacter() => character;
}
