using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>The size of a saved game and the records in it, and the records that nothing in the game will read again.</summary>
static class SaveLeanness
{
    /// <summary>Every entry of every map in the record, and every stack of every inventory.</summary>
    public static int Records(PlayerData record) =>
        record.player_characters.Count
        + record.inventories.Count
        + record.inventories.Values.Sum(each => each.items.Count)
        + record.unique_ids.Count
        + record.unique_floats.Count
        + record.unique_strings.Count
        + record.removed_objects.Count
        + record.hidden_objects.Count
        + record.dropped_items.Count
        + record.built_constructions.Count
        + record.sowed_plants.Count
        + record.trained_characters.Count
        + record.spawned_objects.Count
        + record.scene_objects.Count
        + record.world_regrowth.Count;

    /// <summary>
    /// The most the evening's save holds once every place has been seen, on the second day, however many days are
    /// played. The fox, its friend, its camp and its pockets are of a size that does not grow with the days; what lies
    /// about is taken up by the fox, what the dog digs up with the rest, and what a spawner put out and what is due to
    /// grow back are kept down by spawners' caps and regrowth; a creature's place is kept for each that a scene
    /// places; and a flag is kept for each thing a scene places that was taken away for the first time, which the
    /// things the scenes place bound (some three hundred in the valley and the caves) and which levels as the fox goes
    /// back to the same woods, where what it took grows back. Over eleven days of each of eight seeds, the fox farming,
    /// feeding the fire and eating its fill every day, the save held from 54,835 bytes and 270 records on the second
    /// day to at most 61,851 bytes and 351 records (seed 2 on its ninth day, 334 by its eleventh), and the creatures
    /// made at run time stayed at one to three. The largest is within a few records of the bound, from what the
    /// valley places and what lies and grows back in it, not from anything that grows with the days.
    /// </summary>
    public const int MostBytes = 64 * 1024,
        MostRecords = 360;

    /// <summary>What outgrew the bound, if anything did.</summary>
    public static string? Outgrown(long size, int records) =>
        size > MostBytes || records > MostRecords
            ? $"the save outgrew its bound: {size} bytes, {records} records (at most {MostBytes} and {MostRecords})"
            : null;

    /// <summary>The count of each map, to see which grows.</summary>
    public static string Maps(PlayerData record) =>
        $"inventories {record.inventories.Count} ({record.inventories.Values.Sum(each => each.items.Count)} stacks), "
        + $"ints {record.unique_ids.Count}, floats {record.unique_floats.Count}, strings {record.unique_strings.Count}, "
        + $"removed {record.removed_objects.Count}, hidden {record.hidden_objects.Count}, "
        + $"dropped {record.dropped_items.Count}, built {record.built_constructions.Count}, "
        + $"sown {record.sowed_plants.Count}, friends {record.trained_characters.Count}, "
        + $"spawned {record.spawned_objects.Count}, placed creatures {record.scene_objects.Count}, "
        + $"regrowth {record.world_regrowth.Count}";
}
