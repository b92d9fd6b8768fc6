using Thornvale;

namespace Chatterpaws.Testing;

/// <summary>
/// The records of a survival game that stand for nothing, and what tells them: the ids of every object that a scene
/// placed, noted each time a place is entered or loaded, apart from what was made at run time.
/// </summary>
public sealed class SaveOrphans
{
    /// <summary>Frames after a place is entered that what it placed is noted again, once all of it has come up.</summary>
    const int Settled = 60;

    readonly HashSet<string> placed = [];
    (string Scene, PlayerData? Record) seen;
    int frames = -1;

    /// <summary>The ids of what the scenes placed, of all that was seen.</summary>
    public IReadOnlySet<string> Placed => placed;

    /// <summary>Notes what the place placed when it is entered or loaded, and again once it has settled.</summary>
    public void AfterFrame()
    {
        var now = (Scenes.Active, PlayerData.player_data);
        if (now != seen)
            (seen, frames) = (now, 0);
        if (frames < 0 || PlayerData.player_data == null || PlayerCharacter.GetFirst() == null)
            return;
        if (frames is 0 or Settled)
            Note();
        frames = frames == Settled ? -1 : frames + 1;
    }

    /// <summary>Notes the ids of what the scene placed that stands now, switched off or not; those newly noted.</summary>
    public List<UniqueID> Note(bool includeInactive = true)
    {
        var noted = new List<UniqueID>();
        if (PlayerData.player_data is not { } record)
            return noted;
        foreach (var id in Stage.FindAll<UniqueID>(includeInactive))
            if (id.HasUID() && !IsMade(record, id.unique_id) && placed.Add(id.unique_id))
                noted.Add(id);
        return noted;
    }

    /// <summary>The orphans of the record now, by what was noted as placed.</summary>
    public List<string> Find() => Find(PlayerData.Get(), placed);

    static bool IsMade(PlayerData record, string uid) =>
        record.dropped_items.ContainsKey(uid)
        || record.built_constructions.ContainsKey(uid)
        || record.sowed_plants.ContainsKey(uid)
        || record.trained_characters.ContainsKey(uid)
        || record.spawned_objects.ContainsKey(uid);

    /// <summary>
    /// The records that stand for nothing: values, places and inventories of objects that are gone for good, a bag's
    /// inventory whose bag is nowhere, pockets and equipment of no player, stacks and lying items of nothing, regrowth
    /// of what no definition grows. <paramref name="placed"/> holds the ids of every object that a scene placed and
    /// that was seen in it, to tell those from what was made at run time.
    /// </summary>
    public static List<string> Find(PlayerData record, IReadOnlySet<string> placed)
    {
        var orphans = new List<string>();
        // An object is there to read its records if a scene places it and it was not taken away, or if it was made.
        bool IsThere(string uid) => (placed.Contains(uid) && !record.IsObjectRemoved(uid)) || IsMade(record, uid);

        foreach (
            string key in record.unique_ids.Keys.Concat(record.unique_floats.Keys).Concat(record.unique_strings.Keys)
        )
            if (OwnerOf(key) is { } owner && !IsThere(owner))
                orphans.Add($"value {key} of an object that is gone");
        foreach (string uid in record.removed_objects.Keys)
            if (!placed.Contains(uid))
                orphans.Add($"removed flag {uid} of an object that no scene places");
        foreach (var (uid, creature) in record.scene_objects)
            if (!IsThere(uid))
                orphans.Add($"place of creature {uid} in {creature.scene}, which is gone");

        // A bag's inventory is keyed by the bag's own stack, wherever it is kept or lies; the pockets and the
        // equipment by their player.
        var stacks = record
            .inventories.Values.SelectMany(each => each.items.Values)
            .Select(stack => stack.uid)
            .Concat(record.dropped_items.Values.Select(each => each.uid))
            .ToHashSet();
        var players = record
            .player_characters.Keys.SelectMany(id => (string[])[record.GetPlayerUID(id), record.GetPlayerEquipUID(id)])
            .ToHashSet();
        foreach (var (uid, inventory) in record.inventories)
        {
            string? gone = inventory.type switch
            {
                // An emptied chest keeps its record, so that it is not filled afresh; a broken one needs none.
                InventoryType.Storage when !IsThere(uid) => "storage of an object that is gone",
                InventoryType.Bag when !stacks.Contains(uid) && !IsThere(uid) => "bag that is nowhere",
                InventoryType.Inventory or InventoryType.Equipment when !players.Contains(uid) => "player who is not",
                InventoryType.Storage or InventoryType.Bag or InventoryType.Inventory or InventoryType.Equipment =>
                    null,
                _ => $"{inventory.type} inventory, which nothing owns",
            };
            if (gone != null)
                orphans.Add($"{inventory.type} {uid} of a {gone}, holding {inventory.items.Count} stacks");
            foreach (var (slot, stack) in inventory.items)
                if (stack.quantity <= 0 || stack.GetItem() == null)
                    orphans.Add($"stack {slot} of {uid}: {stack.quantity} {stack.item_id}");
        }
        foreach (var (uid, dropped) in record.dropped_items)
            if (dropped.quantity <= 0 || ItemData.Get(dropped.item_id) == null)
                orphans.Add($"lying item {uid}: {dropped.quantity} {dropped.item_id}");
        foreach (var (uid, regrowth) in record.world_regrowth)
            if (CraftData.Get(regrowth.data_id) == null && SpawnData.Get(regrowth.data_id) == null)
                orphans.Add($"regrowth {uid} of {regrowth.data_id}, which nothing defines");
        return orphans;
    }

    /// <summary>
    /// The id of the object that a custom value's key belongs to: objects key their values "uid_tag"; the few values
    /// of the whole game (the weather, the mixing bowl) have keys of their own and belong to none.
    /// </summary>
    static string? OwnerOf(string key)
    {
        if (key.StartsWith("weather_", StringComparison.Ordinal) || key == MixingPanel.ResultKey)
            return null;
        int end = key.LastIndexOf('_');
        return end > 0 ? key[..end] : null;
    }
}
