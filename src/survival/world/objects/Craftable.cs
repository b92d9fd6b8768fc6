namespace Thornvale;

/// <summary>An object made from a recipe definition: an item, construction, plant or creature.</summary>
public abstract class Craftable : Component
{
    public static int CountSceneObjects(CraftData? data, Vector3 pos, float range) =>
        throw new NotImplementedException();

    public static List<SceneObject> GetAllObjectsOf(CraftData? data) => throw new NotImplementedException();

    public static SceneObject? Create(CraftData? data, Vector3 pos) => throw new NotImplementedException();
}
