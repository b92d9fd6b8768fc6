/*
 * Takes one small sound save, damages it in a chosen way and checks that SaveFormat.Read refuses
 * it with fitting words. Small builds the record, Craft picks the damage by the fault's name, and
 * the helpers either overwrite bytes in a copy or add records before the end of the stream. Faults
 * pairs each name with words the refusal must contain. One more test checks that writing refuses a
 * bad value too.
 */
using System.Formats.Nrbf;
using static Thornvale.Tests.SampleSave;

namespace Thornvale.Tests;

/// <summary>Small saves, each crafted with one fault, which must be refused whole and within the memory bound.</summary>
public sealed class SaveFaultTests : IDisposable
{
    /// <summary>
    /// The values from here to Logs must each occur only once in the file, because Swap finds a
    /// field by searching for the value's bytes and fails on a second match.
    /// </summary>
    const int Days = 4321;
    const float Hour = 13.125f;
    const float Across = 7.75f;
    const int Slots = 321;
    const int Slot = 617;
    const int Logs = 901;
    /// <summary>
    /// MapHeader looks for this number twice, the second time as the map's number of buckets, so it
    /// has to be a count for which the two agree.
    /// </summary>
    const int Counted = 7;
    /// <summary>
    /// With an unspecified kind the two highest bits of the stored date are zero, so its eight
    /// bytes equal those of Ticks, which Craft searches for.
    /// </summary>
    static readonly DateTime Saved = new(2024, 5, 6, 7, 8, 9, DateTimeKind.Unspecified);

    readonly Headless game = Pantry.Start();

    public void Dispose() => game.Dispose();

    public static TheoryData<string, string> Faults =>
        new()
        {
            { "a time of day that is not a number", "day_time is NaN" },
            { "an endless position", "position.z is Infinity" },
            { "a day before the first", "day is 0" },
            { "a day that the next midnight would wrap round", "day is 2147483647" },
            { "a stack that the next pick-up would wrap round", "quantity is 2147483647" },
            { "more slots than any inventory", "size is 5000" },
            { "a slot below the first", "items[-5]" },
            { "a stack of less than nothing", "quantity is -901" },
            { "an attribute that has no name", "which no AttributeType" },
            { "a map with fewer buckets than entries", "7 entries states 2 buckets" },
            { "a map with entries and no buckets", "7 entries states 0 buckets" },
            { "a map of fewer changes than entries", "7 entries states 3 changes" },
            { "a time of saving that is no time", "un-representable DateTime" },
            { "a reference to nothing", "Invalid member reference" },
            { "a record that nothing refers to", "1 records are reached from nowhere" },
            { "a second library that nothing refers to", "1 libraries are named for nothing" },
            { "a save's largest length of records that nothing refers to", "records are reached from nowhere" },
            { "a save's largest length of true-or-false records", "needs more than" },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_save_with_a_fault_is_refused_whole(string fault, string said)
    {
        byte[] sound = Bytes(Small());
        // The undamaged file has to load, or the refusal below would prove nothing about the
        // fault.
        Assert.Equal(Days, SaveFormat.Read<PlayerData>(sound).day);
        byte[] file = Craft(sound, fault);

        // The counter covers this thread alone, so it measures Read only while that does its work
        // on the calling thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var refusal = Assert.Throws<InvalidDataException>(() => SaveFormat.Read<PlayerData>(file));

        // The refusal itself, its exception and words, comes on top of what the read was allowed.
        Assert.Contains(said, refusal.Message);
        long allowed = SaveFormat.MostMemoryToRead(file.Length) + (64 << 10);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, allowed);
    }

    [Fact]
    public void A_value_outside_its_domain_is_never_written()
    {
        var data = Small();
        data.GetPlayerCharacter(0).attributes[AttributeType.Heat] = float.PositiveInfinity;

        var refusal = Assert.Throws<InvalidDataException>(() => Bytes(data));
        Assert.Contains("attributes[Heat] is Infinity", refusal.Message);
    }

    static PlayerData Small()
    {
        var data = new PlayerData("small")
        {
            day = Days,
            day_time = Hour,
            last_save = Saved,
        };
        var player = data.GetPlayerCharacter(0);
        player.position = new(2.5f, 0, Across);
        player.SetAttributeValue(AttributeType.Attribute9, 1, 1);
        var bag = data.GetInventory(InventoryType.Inventory, 0);
        bag.size = Slots;
        bag.AddItemAt("log", Slot, Logs, 1, "stack");
        for (int i = 0; i < Counted; i++)
            data.SetCustomInt($"count{i}", i);
        return data;
    }

    /// <summary>
    /// The last arm serves the fault of a largest file full of unused records, and any name not
    /// listed above it would end up there too. It fills the space left with records of 7 bytes
    /// each: 700 free bytes would take 100.
    /// </summary>
    static byte[] Craft(byte[] file, string fault) =>
        fault switch
        {
            "a time of day that is not a number" => Swap(file, Hour, float.NaN),
            "an endless position" => Swap(file, Across, float.PositiveInfinity),
            "a day before the first" => Swap(file, Days, 0),
            "a day that the next midnight would wrap round" => Swap(file, Days, int.MaxValue),
            "a stack that the next pick-up would wrap round" => Swap(file, Logs, int.MaxValue),
            "more slots than any inventory" => Swap(file, Slots, 5000),
            "a slot below the first" => Swap(file, Slot, -5),
            "a stack of less than nothing" => Swap(file, Logs, -Logs),
            "an attribute that has no name" => Swap(file, (int)AttributeType.Attribute9, 91),
            "a map with fewer buckets than entries" => Buckets(file, 2),
            "a map with entries and no buckets" => Buckets(file, 0),
            "a map of fewer changes than entries" => Splice(file, MapHeader(file), BitConverter.GetBytes(3)),
            "a time of saving that is no time" => Swap(
                file,
                BitConverter.GetBytes(Saved.Ticks),
                BitConverter.GetBytes(-1L)
            ),
            "a reference to nothing" => Splice(file, PairsReference(file), BitConverter.GetBytes(1 << 30)),
            "a record that nothing refers to" => Unreferenced(file, 1),
            "a second library that nothing refers to" => Library(file),
            "a save's largest length of true-or-false records" => Flags(file),
            _ => Unreferenced(file, (SaveFormat.LargestFile - file.Length) / UnreferencedBytes),
        };

    static byte[] Swap(byte[] file, float from, float to) =>
        Swap(file, BitConverter.GetBytes(from), BitConverter.GetBytes(to));

    static byte[] Swap(byte[] file, int from, int to) =>
        Swap(file, BitConverter.GetBytes(from), BitConverter.GetBytes(to));

    static byte[] Swap(byte[] file, byte[] from, byte[] to)
    {
        int at = file.AsSpan().IndexOf(from);
        // With two matches the first could belong to another field, and the test would then damage
        // the wrong one.
        Assert.True(at >= 0 && file.AsSpan(at + 1).IndexOf(from) < 0, "The value to change is in the file once.");
        return Splice(file, at, to);
    }

    /// <summary>
    /// Overwrites bytes in a copy, so the sound file stays as it was and the length does not
    /// change. The bytes must fit between the position and the end.
    /// </summary>
    static byte[] Splice(byte[] file, int at, byte[] bytes)
    {
        byte[] changed = [.. file];
        bytes.CopyTo(changed, at);
        return changed;
    }

    // The custom numbers' map: its count, a reference to its comparer, its buckets and a reference to its pairs.
    static int MapHeader(byte[] file)
    {
        byte[] count = BitConverter.GetBytes(Counted);
        // The pattern takes 18 bytes: a number at 0, a reference's kind at 4 and its id at 5, the
        // buckets at 9, another kind at 13 and its id at 14. The number at 0 is the one that the
        // fault of too few changes overwrites; seven additions make it 7.
        for (int at = 0; at + 18 <= file.Length; at++)
            if (
                file.AsSpan(at, 4).SequenceEqual(count)
                && file[at + 4] == (byte)SerializationRecordType.MemberReference
                && file.AsSpan(at + 9, 4).SequenceEqual(count)
                && file[at + 13] == (byte)SerializationRecordType.MemberReference
            )
                return at;
        throw new InvalidOperationException("The map of custom numbers is not in the file.");
    }

    static byte[] Buckets(byte[] file, int buckets) =>
        Splice(file, MapHeader(file) + 9, BitConverter.GetBytes(buckets));

    /// <summary>
    /// Skips the kind byte at 13, so that only the id of the reference is replaced.
    /// </summary>
    static int PairsReference(byte[] file) => MapHeader(file) + 14;

    // Strings with ids of their own, just before the end of the stream: a byte of kind, four of id, two of text.
    const int UnreferencedBytes = 7;

    // A class of a hundred true-or-false members, and as many of its records as the largest save has room for: each
    // member takes a byte in the file and many more once decoded.
    static byte[] Flags(byte[] file) =>
        Appended(
            file,
            output =>
            {
                const int Members = 100;
                const int Class = 90_000;
                output.Write((byte)SerializationRecordType.SystemClassWithMembersAndTypes);
                output.Write(Class);
                output.Write("Flags");
                output.Write(Members);
                for (int i = 0; i < Members; i++)
                    output.Write($"flag{i}");
                output.Write(new byte[Members]); // each a primitive,
                output.Write(Enumerable.Repeat((byte)1, Members).ToArray()); // of the true-or-false kind
                // The values of the first record follow its class definition; the later records
                // name the class by its id and carry only values.
                output.Write(new byte[Members]);
                // A record takes 9 bytes of kind, id and class id, plus 100 of values: 109. The
                // strict comparison leaves at least one byte for the end mark, so the file stays
                // within LargestFile.
                for (int id = Class + 1; output.BaseStream.Length + 9 + Members < SaveFormat.LargestFile; id++)
                {
                    output.Write((byte)SerializationRecordType.ClassWithId);
                    output.Write(id);
                    output.Write(Class);
                    output.Write(new byte[Members]);
                }
            }
        );

    static byte[] Library(byte[] file) =>
        Appended(
            file,
            output =>
            {
                output.Write((byte)SerializationRecordType.BinaryLibrary);
                output.Write(100_000);
                output.Write("Other, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null");
            }
        );

    static byte[] Unreferenced(byte[] file, int count) =>
        Appended(
            file,
            output =>
            {
                for (int i = 0; i < count; i++)
                {
                    output.Write((byte)SerializationRecordType.BinaryObjectString);
                    // Each record gets an id of its own, so the fault is the lack of a reference
                    // and not a repeated id.
                    output.Write(100_000 + i);
                    output.Write("x");
                }
            }
        );

    // Records written just before the end of the stream.
    static byte[] Appended(byte[] file, Action<BinaryWriter> write)
    {
        var stream = new MemoryStream();
        var output = new BinaryWriter(stream);
        // The last byte is the end mark; it is left out here and written again after the added
        // records.
        output.Write(file.AsSpan(0, file.Length - 1));
        write(output);
        output.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }
}
