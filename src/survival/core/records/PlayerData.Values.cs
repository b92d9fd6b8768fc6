namespace Thornvale;

// The flags of objects placed in a scene, and the custom values that any object keeps under keys made from its uid.
public partial class PlayerData
{
    /// <summary>
    /// Flags an object that its scene places as gone for good. One made at run time is not flagged: nothing would
    /// place it again, and its own record goes with it.
    /// </summary>
    public void RemoveObject(string uid)
    {
        if (!IsMadeAtRunTime(uid))
            removed_objects.Put(uid, 1);
    }

    /// <summary>Whether a record of what was dropped, spawned, built, sown or befriended stands under the uid.</summary>
    public bool IsMadeAtRunTime(string uid) =>
        dropped_items.Has(uid)
        || spawned_objects.Has(uid)
        || built_constructions.Has(uid)
        || sowed_plants.Has(uid)
        || trained_characters.Has(uid);

    public void ClearRemovedObject(string uid) => removed_objects.Drop(uid);

    public bool IsObjectRemoved(string uid) => removed_objects.Find(uid) > 0;

    public void HideObject(string uid) => hidden_objects.Put(uid, 1);

    public void ShowObject(string uid)
    {
        if (HasHiddenState(uid))
            hidden_objects[uid] = 0;
    }

    public bool IsObjectHidden(string uid) => hidden_objects.Find(uid) > 0;

    /// <summary>Whether it was ever hidden, even if it is shown again.</summary>
    public bool HasHiddenState(string uid) => hidden_objects.Has(uid);

    public void SetCustomInt(string unique_id, int val) => unique_ids.Put(unique_id, val);

    public void RemoveCustomInt(string unique_id) => unique_ids.Drop(unique_id);

    public int GetCustomInt(string unique_id) => unique_ids.Find(unique_id);

    public bool HasCustomInt(string unique_id) => unique_ids.Has(unique_id);

    public void SetCustomFloat(string unique_id, float val) => unique_floats.Put(unique_id, val);

    public void RemoveCustomFloat(string unique_id) => unique_floats.Drop(unique_id);

    public float GetCustomFloat(string unique_id) => unique_floats.Find(unique_id);

    public bool HasCustomFloat(string unique_id) => unique_floats.Has(unique_id);

    public void SetCustomString(string unique_id, string val) => unique_strings.Put(unique_id, val);

    public void RemoveCustomString(string unique_id) => unique_strings.Drop(unique_id);

    public string GetCustomString(string unique_id) => unique_strings.Find(unique_id) ?? "";

    public bool HasCustomString(string unique_id) => unique_strings.Has(unique_id);
}
