using Chatterpaws.Content;
using Thornvale;

namespace Chatterpaws.Playtest;

/// <summary>
/// The valley's camp as a player leaves it after some days: beside the fire, tent and chest it was found with, a
/// workbench, a bed, a furnace smelting ore, a cooking pot, a fenced field of carrots and pumpkins, and a stone axe in
/// the paw; late morning, in the rain. The saplings and bushes that stood where all this is were felled for it.
/// </summary>
static class BuiltCamp
{
    /// <summary>Game hours: late morning, with the sun high behind the rain.</summary>
    const float Hour = 11;

    // Where things stand, as (x, z) and a turn in degrees.
    static readonly (ConstructionData Built, float X, float Z, float Turn)[] Built =
    [
        (Structures.Workbench, -4.2f, 1.4f, 95),
        (Structures.Bed, -5.8f, 5.6f, 118),
        (Structures.CookingPot, 2.2f, -0.3f, 20),
        (Structures.Chest, -1.6f, 6.4f, 190),
    ];

    /// <summary>The field's corner nearest the fire, and how many units of fence it has along x and along z.</summary>
    static readonly Vector2 FieldCorner = new(-7.5f, -6);

    const int FieldAcross = 5,
        FieldDeep = 3;

    /// <summary>What a player cut down to make room.</summary>
    static readonly (Template Kind, float X, float Z)[] Cleared =
    [
        (Woodland.Sapling, 4.6f, -3.6f),
        (Woodland.Sapling, -5.4f, -3),
        (Woodland.Sapling, -7.6f, 3.6f),
        (Woodland.Sapling, 7.6f, 1.2f),
        (Woodland.BerryBush, -4.4f, -5.8f),
        (Woodland.BerryBush, -8.6f, -0.6f),
    ];

    /// <summary>A save record of the camp, made the current one before the valley loads.</summary>
    public static void Record()
    {
        var record = PlayerData.NewGame("camp");
        record.day_time = Hour;
        record.play_time = 3600;
        record.SetCustomString("weather_", SurvivalWeathers.Rain.id);
        record.SetCustomInt("weather_day_", record.day);

        foreach (var (kind, x, z) in Cleared)
            record.RemoveObject(ValleyWilds.IdOf(kind, x, z));
        foreach (var (built, x, z, turn) in Built)
            Build(record, built, x, z, turn);
        Smelt(record, Build(record, Structures.Furnace, 6.2f, 3.8f, 55));
        BuildField(record);
        Equip(record);
    }

    /// <summary>A stone axe in the paw, and the bag half full of what a day's work brings in.</summary>
    static void Equip(PlayerData record)
    {
        var axe = Tools.StoneAxe;
        record
            .GetEquipInventory(InventoryType.Equipment, 0)
            .AddItemAt(axe.id, (int)EquipSlot.Hand, 1, axe.durability, UniqueID.GenerateUniqueID());
        var bag = record.GetInventory(InventoryType.Inventory, 0);
        foreach (
            var (item, count) in new[]
            {
                (Gathered.Log, 4),
                (Gathered.Stone, 6),
                (Crafted.Planks, 3),
                (Gathered.Berries, 5),
            }
        )
            bag.AddItem(item.id, count, item.durability, UniqueID.GenerateUniqueID());
    }

    static string Build(PlayerData record, ConstructionData built, float x, float z, float turn) =>
        record
            .AddConstruction(
                built.id,
                Homestead.Name,
                Valley.OnGround(x, z),
                Quaternion.Euler(0, turn, 0),
                built.durability
            )
            .uid;

    /// <summary>
    /// A batch of ore just put in, saved as the furnace saves it. It is given two game hours, longer than one batch
    /// takes, so that it is still glowing when a bench ends.
    /// </summary>
    static void Smelt(PlayerData record, string furnace)
    {
        record.SetCustomString($"{furnace}_item", Crafted.IronBar.id);
        record.SetCustomFloat($"{furnace}_timer", 0.05f);
        record.SetCustomFloat($"{furnace}_duration", 2);
        record.SetCustomInt($"{furnace}_quantity", 3);
    }

    static void BuildField(PlayerData record)
    {
        var (x0, z0) = (FieldCorner.X, FieldCorner.Y);
        for (int i = 0; i < FieldAcross; i++)
        {
            Build(record, Structures.Fence, x0 + i + 0.5f, z0, 0);
            Build(record, Structures.Fence, x0 + i + 0.5f, z0 + FieldDeep, 0);
        }
        for (int j = 0; j < FieldDeep; j++)
        {
            Build(record, Structures.Fence, x0, z0 + j + 0.5f, 90);
            Build(record, Structures.Fence, x0 + FieldAcross, z0 + j + 0.5f, 90);
        }
        for (int i = 0; i < FieldAcross; i++)
        for (int j = 0; j < FieldDeep; j++)
        {
            var crop = j == 1 ? Gardens.Pumpkins : Gardens.Carrots;
            int stage = (i + j) % crop.growth_stage_prefabs.Length;
            var at = Valley.OnGround(x0 + i + 0.5f, z0 + j + 0.5f);
            record.AddPlant(crop.id, Homestead.Name, at, Quaternion.Euler(0, i * 67 + j * 31, 0), stage);
        }
    }

    /// <summary>A loop round the camp, past the field, the fire and the furnaces.</summary>
    static readonly Vector2[] Round = [new(-2.5f, -3.2f), new(3.5f, -3.5f), new(4, 4.2f), new(-2.8f, 2.8f)];

    /// <summary>
    /// Walks the fox round the camp with the keys; call it before each frame. It puts keys straight on the input feed,
    /// so that it neither steps the game nor allocates.
    /// </summary>
    public sealed class Stroll
    {
        /// <summary>Frames after which a leg that something blocks is given up for the next.</summary>
        const int LegFrames = 300;

        int next,
            frames;
        Key? across,
            along;

        public void Step()
        {
            var fox = PlayerCharacter.GetFirst()!.Owner.Position;
            var off = Round[next] - new Vector2(fox.X, fox.Z);
            if (off.Length() < 0.8f || ++frames > LegFrames)
                (next, frames) = ((next + 1) % Round.Length, 0);
            across = Swap(across, MathF.Abs(off.X) > 0.4f ? (off.X > 0 ? Key.D : Key.A) : null);
            along = Swap(along, MathF.Abs(off.Y) > 0.4f ? (off.Y > 0 ? Key.W : Key.S) : null);
        }

        public void Stop()
        {
            across = Swap(across, null);
            along = Swap(along, null);
        }

        static Key? Swap(Key? was, Key? now)
        {
            if (was != now && was is { } up)
                Input.Feed.SetKey(up, down: false);
            if (was != now && now is { } down)
                Input.Feed.SetKey(down, down: true);
            return now;
        }
    }
}
