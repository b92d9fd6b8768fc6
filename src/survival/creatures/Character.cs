namespace Thornvale;

/// <summary>The motor that every creature carries; one behaviour beside it drives it.</summary>
public partial class Character : Craftable
{
    static readonly Registry<Character> character_list = [];

    public CharacterData? data;

    /// <summary>Made at run time, by a creator or from a record.</summary>
    public bool was_spawned;

    /// <summary>Set by the motor while the creature walks or runs.</summary>
    public bool is_moving;

    protected override void OnCreate()
    {
        base.OnCreate();
        character_list.Add(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        character_list.Remove(this);
    }

    public bool IsMoving() => is_moving;

    public static new Registry<Character> GetAll() => character_list;

    public static List<Character> GetAllOf(CharacterData? data) =>
        character_list.AllOf(data, static (each, data) => each.data == data);

    public static int CountInRange(CharacterData? data, Vector3 pos, float range) =>
        character_list.CountInRange(pos, range, data, static (each, data) => each.data == data);

    /// <summary>Faces the new creature away from the default camera.</summary>
    public static Character Create(CharacterData data, Vector3 pos) => Create(data, pos, Quaternion.Euler(0, 180, 0));

    public static Character Create(CharacterData data, Vector3 pos, Quaternion rot)
    {
        var record = PlayerData.Get().AddCharacter(data.id, Scenes.Active, pos, rot);
        var character = Place(data.character_prefab!, record.uid, pos, rot).Require<Character>();
        (character.was_spawned, character.data) = (true, data);
        return character;
    }
}
