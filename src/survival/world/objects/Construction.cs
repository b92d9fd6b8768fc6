/*
 * Tracks the constructions that exist in the scene, so that they can be found or counted by
 * definition, and builds new ones by writing the save record first and then placing the prefab
 * under that record's uid.
 */
namespace Thornvale;

/// <summary>Something the player built, such as a fire, a fence or a chest.</summary>
public partial class Construction : Craftable
{
    static readonly Registry<Construction> construction_list = [];

    public ConstructionData? data;

    protected override void OnCreate()
    {
        // The base adds it to the list of all craftables and finds cselect, which Destroy falls
        // back on.
        base.OnCreate();
        construction_list.Add(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        construction_list.Remove(this);
    }

    public static new Registry<Construction> GetAll() => construction_list;

    /// <summary>
    /// A null definition matches those whose data is null.
    /// </summary>
    public static List<Construction> GetAllOf(ConstructionData? data) =>
        construction_list.AllOf(data, static (each, data) => each.data == data);

    public static int CountInRange(ConstructionData? data, Vector3 pos, float range) =>
        construction_list.CountInRange(pos, range, data, static (each, data) => each.data == data);

    /// <summary>Builds it at once, with its save record.</summary>
    public static Construction Create(ConstructionData data, Vector3 pos) => Create(data, pos, Quaternion.Identity);

    public static Construction Create(ConstructionData data, Vector3 pos, Quaternion rot)
    {
        // The record comes first because the placed object takes its uid; wear starts at the
        // definition's durability.
        var record = PlayerData.Get().AddConstruction(data.id, Scenes.Active, pos, rot, data.durability);
        var construction = Place(data.construction_prefab!, record.uid, pos, rot).Require<Construction>();
        // GetAllOf and CountInRange match on this reference.
        construction.data = data;
        return construction;
    }
}
