namespace Thornvale;

// What build mode needs of creatures: a ghost of one, which writes no record until it is placed.
public partial class Character
{
    /// <summary>A ghost in its template's rotation, with no save record.</summary>
    public static Character CreateBuildMode(CharacterData data, Vector3 pos)
    {
        var character = Place(data.character_prefab!, "", pos).Require<Character>();
        (character.was_spawned, character.data) = (true, data);
        return character;
    }
}
