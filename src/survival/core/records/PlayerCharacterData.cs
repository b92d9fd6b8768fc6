/*
 * Holds one player's progress and state in maps that are saved with the game, reached through Get,
 * which has PlayerData make the record on first use. Lookups of missing entries give zero, false
 * or null rather than failing. The maps keyed by string go through the IdMaps helpers, so an empty
 * id is neither stored nor found. FixData has to run on a loaded record before its maps are used.
 */
namespace Thornvale;

/// <summary>One player's share of the save record.</summary>
[Serializable]
public class PlayerCharacterData(int id)
{
    public int player_id = id;

    /// <summary>At the last save or scene entry.</summary>
    public Vector3Data position;

    [SavedRange(0, SavedRangeAttribute.MostCount)]
    public int xp;

    [SavedRange(0, SavedRangeAttribute.MostCount)]
    public int gold;
    public Dictionary<AttributeType, float> attributes = [];
    public Dictionary<BonusType, TimedBonusData> timed_bonus_effects = [];

    [SavedRange(0, SavedRangeAttribute.MostCount)]
    public Dictionary<string, int> crafted_count = [];

    [SavedRange(0, SavedRangeAttribute.MostCount)]
    public Dictionary<string, int> kill_count = [];
    public Dictionary<string, bool> unlocked_ids = [];
    public Dictionary<string, PlayerPetData> pets = [];

    public static PlayerCharacterData Get(int player_id) => PlayerData.Get().GetPlayerCharacter(player_id);

    /// <summary>Supplies the maps that a loaded file lacked.</summary>
    public void FixData()
    {
        attributes ??= [];
        unlocked_ids ??= [];
        timed_bonus_effects ??= [];
        crafted_count ??= [];
        kill_count ??= [];
        pets ??= [];
    }

    public bool HasAttribute(AttributeType type) => attributes.ContainsKey(type);

    public float GetAttributeValue(AttributeType type) => attributes.GetValueOrDefault(type);

    /// <summary>
    /// Zero is applied last, so the stored value is never negative even if max is.
    /// </summary>
    public void SetAttributeValue(AttributeType type, float value, float max) =>
        attributes[type] = MathF.Max(MathF.Min(value, max), 0);

    /// <summary>
    /// A missing attribute counts as 0. Adding -5 to 3 stores 0, and the attribute then exists for
    /// HasAttribute.
    /// </summary>
    public void AddAttributeValue(AttributeType type, float value, float max) =>
        SetAttributeValue(type, GetAttributeValue(type) + value, max);

    /// <summary>Of two bonuses of one type the longer lasting stays, whatever their values.</summary>
    public void AddTimedBonus(BonusType type, float value, float duration)
    {
        // With 5 hours left, a new bonus of 8 hours replaces the running one and one of 3 hours is
        // dropped; on a tie the running one stays.
        if (!timed_bonus_effects.TryGetValue(type, out var running) || running.time < duration)
            timed_bonus_effects[type] = new()
            {
                bonus = type,
                time = duration,
                value = value,
            };
    }

    public void RemoveTimedBonus(BonusType type) => timed_bonus_effects.Remove(type);

    /// <summary>
    /// There is one entry per type, so this is that entry's value, not a sum. An entry whose time
    /// has run out counts as 0 even while it is still in the map.
    /// </summary>
    public float GetTotalTimedBonus(BonusType type) =>
        timed_bonus_effects.GetValueOrDefault(type) is { time: > 0 } running ? running.value : 0;

    public void GainXP(int xp) => this.xp += xp;

    public void UnlockID(string id) => unlocked_ids.Put(id, true);

    public void RemoveUnlockedID(string id) => unlocked_ids.Drop(id);

    /// <summary>
    /// An id that was never unlocked reads as false, the default for a missing entry.
    /// </summary>
    public bool IsIDUnlocked(string id) => unlocked_ids.Find(id);

    public void AddCraftCount(string craft_id, int value = 1) => Tally(crafted_count, craft_id, value);

    public int GetCraftCount(string craft_id) => crafted_count.Find(craft_id);

    public void ResetCraftCount(string craft_id) => crafted_count.Drop(craft_id);

    public void ResetCraftCount() => crafted_count.Clear();

    public void AddKillCount(string craft_id, int value = 1) => Tally(kill_count, craft_id, value);

    public int GetKillCount(string craft_id) => kill_count.Find(craft_id);

    public void ResetKillCount(string craft_id) => kill_count.Drop(craft_id);

    public void ResetKillCount() => kill_count.Clear();

    /// <summary>
    /// Replaces the record if the uid is already there.
    /// </summary>
    public void AddPet(string uid, string pet_id) => pets.Put(uid, new() { pet_id = pet_id, uid = uid });

    public void RemovePet(string uid) => pets.Drop(uid);

    /// <summary>
    /// Keeps only positive counts: a count of 2 changed by -2 loses its entry, which reads back as
    /// 0 just the same.
    /// </summary>
    static void Tally(Dictionary<string, int> counts, string craft_id, int value)
    {
        int count = counts.Find(craft_id) + value;
        if (count > 0)
            counts.Put(craft_id, count);
        else
            counts.Drop(craft_id);
    }
}

/// <summary>
/// A timed bonus in force, stored under its own type.
/// </summary>
[Serializable]
public class TimedBonusData
{
    public BonusType bonus;

    /// <summary>Game hours left.</summary>
    public float time;
    public float value;
}

[Serializable]
public class PlayerPetData
{
    /// <summary>The id of the creature's definition.</summary>
    public string pet_id = "";
    public string uid = "";
}
