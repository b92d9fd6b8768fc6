/*
 * Supplies the save tests with a record full of awkward values and with two views of a record.
 * Bytes writes it through SaveFormat, and Describe turns it into text by walking public instance
 * fields and maps recursively. Floats and dates are printed as raw bits, so -0 (80000000) differs
 * from 0, and maps are printed in their own order, so a change of order shows as well.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Thornvale.Tests;

static class SampleSave
{
    /// <summary>Something in every map and class, odd floats and texts, and a freed position taken again.</summary>
    public static PlayerData Full()
    {
        var (pos, rot) = (new Vector3(1.5f, -0f, 3), new Quaternion(0.1f, 0.2f, 0.3f, 0.9f));
        var data = new PlayerData("full")
        {
            world_seed = -7,
            current_scene = "Glade",
            current_entry_index = -1,
            day = 3,
            play_time = 80,
        };

        var player = data.GetPlayerCharacter(0);
        (player.position, player.xp, player.gold) = (pos, 40, 5);
        player.SetAttributeValue(AttributeType.Hunger, 55, 100);
        player.SetAttributeValue(AttributeType.Health, 90, 100);
        player.AddTimedBonus(BonusType.ColdResist, 0.5f, 2);
        player.AddCraftCount("axe", 2);
        player.AddKillCount("wolf");
        player.UnlockID("bow");
        player.AddPet("rex", "dog");
        data.GetPlayerCharacter(1);

        var inventory = data.GetInventory(InventoryType.Inventory, 0);
        // Each stack's quantity equals its slot number, so taking 7 from slot 7 empties it. That
        // frees the map's first position, which slot 9 takes, and the map then runs 9, 2, 5.
        foreach (int slot in (int[])[7, 2, 5])
            inventory.AddItemAt("log", slot, slot, 1, $"stack{slot}");
        inventory.RemoveItemAt(7, 7);
        inventory.AddItemAt("soup", 9, 1, 4, "bowlful");
        data.GetInventory(InventoryType.Bag, "bag");

        data.SetCustomInt("tree_hp", int.MinValue);
        // This bit pattern is a subnormal float, which is lost if anything on the way rounds it to
        // zero.
        data.SetCustomFloat("tiny", BitConverter.Int32BitsToSingle(0x00001234));
        data.SetCustomFloat("zero", -0f);
        // In UTF-8 the text takes 12 + 200 = 212 bytes, more than 127, so its length prefix needs
        // two bytes.
        data.SetCustomString("sign", "Grüße 🐾" + new string('!', 200));
        // Describe prints an empty text as '' and a missing one as null, so the two cannot be
        // confused.
        data.SetCustomString("blank", "");
        data.RemoveObject("rock");
        data.HideObject("gate");
        data.AddDroppedItem("log", "Glade", pos, 3, 0);
        data.AddDroppedItem("soup", "Cave", -pos, 1, 2.5f);
        data.AddConstruction("wall", "Glade", pos, rot, 9);
        data.AddPlant("carrot", "Glade", pos, rot, 2);
        data.AddCharacter("dog", "Glade", pos, rot);
        data.AddSpawnedObject("hive", "Glade", pos, rot, 1.2f);
        data.SetCharacterPosition("deer", "Glade", pos, rot);
        data.AddWorldRegrowth(
            "bush",
            new()
            {
                data_id = "berry",
                uid = "bush",
                scene = "Glade",
                pos = pos,
                rot = rot,
                scale = 2,
                time = 5,
                probability = 0.5f,
            }
        );
        return data;
    }

    public static byte[] Bytes(object record)
    {
        var stream = new MemoryStream();
        SaveFormat.Write(stream, record);
        return stream.ToArray();
    }

    /// <summary>Every value of a record, in order and bit for bit.</summary>
    public static string Describe(object? value) =>
        value switch
        {
            null => "null",
            float number => $"{BitConverter.SingleToInt32Bits(number):X}",
            DateTime date => $"{Unsafe.BitCast<DateTime, long>(date):X}",
            string or int or bool or Enum => $"'{value}'",
            IDictionary map =>
                $"[{string.Join(", ", map.Keys.Cast<object>().Select(key => $"{key}: {Describe(map[key])}"))}]",
            _ =>
                $"({string.Join(", ", value.GetType().GetFields().Where(field => !field.IsStatic).Select(field => $"{field.Name} {Describe(field.GetValue(value))}"))})",
        };
}
