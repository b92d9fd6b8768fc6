namespace Thornvale;

/// <summary>An object made from a recipe definition: an item, construction, plant or creature.</summary>
public abstract class Craftable : SObject
{
    static readonly Registry<Craftable> craftable_list = [];

    /// <summary>The selectable on the same object, if it has one.</summary>
    public Selectable? cselect;

    protected override void OnCreate()
    {
        craftable_list.Add(this);
        cselect = Owner.Get<Selectable>();
    }

    protected override void OnDestroy() => craftable_list.Remove(this);

    public new CraftData? GetData() =>
        this switch
        {
            Item item => item.data,
            Plant plant => plant.data,
            Construction construction => construction.data,
            Character character => character.data,
            _ => null,
        };

    /// <summary>Kills it when it can die, else takes it away as its kind is taken away.</summary>
    public void Destroy()
    {
        if (Owner.Get<Destructible>() is { } destruct)
            destruct.Kill();
        else if (Owner.Get<Item>() is { } item)
            item.DestroyItem();
        else if (cselect.Exists())
            cselect.Destroy(0);
    }

    /// <summary>Every live craftable, in the order they were made. Not to be changed by callers.</summary>
    public static Registry<Craftable> GetAll() => craftable_list;

    public static Craftable? GetNearest(Vector3 pos, float range) => craftable_list.Nearest(pos, range);

    public static int CountSceneObjects(CraftData? data) => CountSceneObjects(data, Vector3.Zero, float.MaxValue);

    public static int CountSceneObjects(CraftData? data, Vector3 pos, float range, bool level = false) =>
        data switch
        {
            CharacterData character => Character.CountInRange(character, pos, range, level),
            PlantData plant => Plant.CountInRange(plant, pos, range, level),
            ConstructionData construction => Construction.CountInRange(construction, pos, range, level),
            ItemData item => Item.CountInRange(item, pos, range, level),
            _ => 0,
        };

    /// <summary>
    /// Those within the radius on the ground plane, so that a bird up in flight over a place counts as there.
    /// </summary>
    public static int CountObjectInRadius(CraftData? data, Vector3 pos, float radius) =>
        CountSceneObjects(data, pos, radius, level: true);

    public static List<SceneObject> GetAllObjectsOf(CraftData? data) =>
        data switch
        {
            ItemData item => ObjectsOf(Item.GetAllOf(item)),
            PlantData plant => ObjectsOf(Plant.GetAllOf(plant)),
            ConstructionData construction => ObjectsOf(Construction.GetAllOf(construction)),
            CharacterData character => ObjectsOf(Character.GetAllOf(character)),
            _ => [],
        };

    /// <summary>Makes the object of a recipe where it stands; each kind writes its own save record.</summary>
    public static SceneObject? Create(CraftData? data, Vector3 pos) =>
        data switch
        {
            ItemData item => Item.Create(item, pos, 1).Owner,
            PlantData plant => Plant.Create(plant, pos, -1).Owner,
            ConstructionData construction => Construction.Create(construction, pos).Owner,
            CharacterData character => Character.Create(character, pos).Owner,
            _ => null,
        };

    static List<SceneObject> ObjectsOf<T>(List<T> objects)
        where T : Craftable => objects.ConvertAll(each => each.Owner);
}
