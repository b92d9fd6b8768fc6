using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// Counts every item and creature that a saved game holds, by id: in every inventory record (pockets, equipment, bag,
/// storage), lying in the world as the save lists it or as the scene placed it, and the save's lists of what was built,
/// sown and befriended. Two counts are compared either exactly, across a save, a load or a change of scene, or against
/// the deeds done between them.
/// </summary>
sealed record EveningCount(Dictionary<string, int> Held, Dictionary<string, int> Lying)
{
    /// <summary>
    /// What is counted now. What the scenes placed is counted where it lies in the active scene, and for the others as
    /// <paramref name="elsewhere"/> last saw it.
    /// </summary>
    public static EveningCount Take(IReadOnlyDictionary<string, Dictionary<string, int>> elsewhere)
    {
        var record = PlayerData.Get();
        var held = new Dictionary<string, int>();
        foreach (var inventory in record.inventories.Values)
        foreach (var stack in inventory.items.Values)
            Add(held, stack.item_id, stack.quantity);
        foreach (var dropped in record.dropped_items.Values)
            Add(held, dropped.item_id, dropped.quantity);
        foreach (var built in record.built_constructions.Values)
            Add(held, built.construction_id, 1);
        foreach (var sown in record.sowed_plants.Values)
            Add(held, sown.plant_id, 1);
        foreach (var friend in record.trained_characters.Values)
            Add(held, friend.character_id, 1);

        var lying = LyingHere();
        foreach (var (scene, counts) in elsewhere)
            if (scene != Scenes.Active)
                foreach (var (id, count) in counts)
                    Add(lying, id, count);
        return new(held, lying);
    }

    /// <summary>The items that the active scene placed and that still lie in it.</summary>
    public static Dictionary<string, int> LyingHere()
    {
        var record = PlayerData.Get();
        var lying = new Dictionary<string, int>();
        foreach (var item in Item.GetAll())
            if (item.data != null && item.Owner.IsActive && !record.dropped_items.ContainsKey(item.GetUID()))
                Add(lying, item.data.id, item.quantity);
        return lying;
    }

    /// <summary>The same count, with a scene first seen since it was taken, as the scene was when first seen.</summary>
    public void Adopt(Dictionary<string, int> scene)
    {
        foreach (var (id, count) in scene)
            Add(Lying, id, count);
    }

    /// <summary>What differs from an earlier count, held and lying together.</summary>
    public Dictionary<string, int> Since(EveningCount before) =>
        Total()
            .Keys.Union(before.Total().Keys)
            .Select(id => (id, change: Total().GetValueOrDefault(id) - before.Total().GetValueOrDefault(id)))
            .Where(each => each.change != 0)
            .ToDictionary(each => each.id, each => each.change);

    /// <summary>The changes in what the save holds, where nothing may change; empty when all is as it was.</summary>
    public List<string> HeldChangesSince(EveningCount before) =>
        [
            .. Held
                .Keys.Union(before.Held.Keys)
                .Where(id => Held.GetValueOrDefault(id) != before.Held.GetValueOrDefault(id))
                .Select(id => $"{id} {before.Held.GetValueOrDefault(id)} -> {Held.GetValueOrDefault(id)}"),
        ];

    Dictionary<string, int> Total()
    {
        var all = new Dictionary<string, int>(Held);
        foreach (var (id, count) in Lying)
            Add(all, id, count);
        return all;
    }

    static void Add(Dictionary<string, int> counts, string id, int count) =>
        counts[id] = counts.GetValueOrDefault(id) + count;
}

/// <summary>What the deeds of a stretch of play may make and use up, to tell those changes from things doubled or lost.</summary>
sealed class EveningDeeds
{
    readonly Dictionary<string, List<string>> makes = [];
    readonly Dictionary<string, List<string>> usesUp = [];

    public void Did(string what, IEnumerable<CraftData> made, IEnumerable<CraftData> used)
    {
        foreach (var each in made)
            Note(makes, each.id, what);
        foreach (var each in used)
            Note(usesUp, each.id, what);
    }

    /// <summary>Things that came back by themselves: a regrown bush or mushroom, or a fox's catch.</summary>
    public void Grew(string id) => Note(makes, id, "grew back");

    public void Clear()
    {
        makes.Clear();
        usesUp.Clear();
    }

    /// <summary>The changes that no deed explains.</summary>
    public List<string> Unexplained(Dictionary<string, int> changes) =>
        [
            .. changes
                .Where(each => !(each.Value > 0 ? makes : usesUp).ContainsKey(each.Key))
                .Select(each => $"{each.Key} {each.Value:+0;-0}"),
        ];

    /// <summary>The changes and the deeds that explain them, for the day's line.</summary>
    public string Explain(Dictionary<string, int> changes) =>
        string.Join(
            ", ",
            changes.Select(each =>
                $"{each.Key} {each.Value:+0;-0}"
                + (
                    (each.Value > 0 ? makes : usesUp).TryGetValue(each.Key, out var why)
                        ? $" ({string.Join("; ", why.Distinct())})"
                        : " (unexplained)"
                )
            )
        );

    static void Note(Dictionary<string, List<string>> deeds, string id, string what)
    {
        if (!deeds.TryGetValue(id, out var known))
            deeds[id] = known = [];
        known.Add(what);
    }
}
