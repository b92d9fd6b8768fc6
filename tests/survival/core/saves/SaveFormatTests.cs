/*
 * Checks the save format from several sides: against another formatter, against fixed names and
 * members, and against files that are old or damaged. Records go through Bytes to become files,
 * and whole records are compared as the text of Describe. Decode shows the stored structure
 * without building the record again. Tests that need the whole loading path write a file into the
 * game's folder and call PlayerData.Load, which gives null on refusal.
 */
using System.Formats.Nrbf;
using static Thornvale.Tests.SampleSave;

namespace Thornvale.Tests;

public sealed class SaveFormatTests : IDisposable
{
    readonly Headless game = Pantry.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_record_passes_both_ways_between_us_and_another_formatter(bool withNulls)
    {
        var data = Full();
        // With nulls, whole maps, a text and an entry's value are missing, and both readers must
        // keep them null instead of filling them in.
        if (withNulls)
            (data.current_scene, data.sowed_plants, data.player_characters[0].pets, data.unique_strings["sign"]) = (
                null!,
                null!,
                null!,
                null!
            );
        byte[] ours = Bytes(data);

        Assert.Equal(Describe(data), Describe(OtherFormatter.Read(ours)));
        Assert.Equal(Describe(data), Describe(SaveFormat.Read<PlayerData>(OtherFormatter.Write(data))));
        // Reading and writing again must give the same bytes, which also covers what Describe
        // leaves out, such as the number of buckets in a map.
        Assert.Equal(ours, Bytes(SaveFormat.Read<PlayerData>(ours)));
    }

    [Fact]
    public void A_map_read_by_another_formatter_finds_its_keys()
    {
        var player = OtherFormatter.Read(Bytes(Full())).player_characters[0];

        // Describe only walks through a map; a lookup by key also needs its buckets and comparer
        // to have been rebuilt rightly.
        Assert.Equal(55, player.GetAttributeValue(AttributeType.Hunger));
        Assert.True(player.IsIDUnlocked("bow"));
    }

    // Members come from the fields, so renaming or moving one would silently change what players have on disk.
    [Theory]
    [InlineData(
        typeof(PlayerData),
        "filename version last_save world_seed current_scene current_entry_index day day_time play_time master_volume "
            + "music_volume sfx_volume player_characters inventories unique_ids unique_floats unique_strings removed_objects "
            + "hidden_objects dropped_items built_constructions sowed_plants trained_characters spawned_objects scene_objects "
            + "world_regrowth"
    )]
    [InlineData(
        typeof(PlayerCharacterData),
        "player_id position xp gold attributes timed_bonus_effects crafted_count kill_count unlocked_ids pets"
    )]
    [InlineData(typeof(TimedBonusData), "bonus time value")]
    [InlineData(typeof(PlayerPetData), "pet_id uid")]
    [InlineData(typeof(InventoryData), "items type uid size")]
    [InlineData(typeof(InventoryItemData), "item_id quantity durability uid")]
    [InlineData(typeof(DroppedItemData), "uid item_id scene pos quantity durability")]
    [InlineData(typeof(BuiltConstructionData), "uid construction_id scene pos rot durability")]
    [InlineData(typeof(SowedPlantData), "uid plant_id scene pos rot growth_stage")]
    [InlineData(typeof(TrainedCharacterData), "uid character_id scene pos rot home has_home")]
    [InlineData(typeof(SpawnedData), "id uid scene pos rot scale")]
    [InlineData(typeof(SceneObjectData), "uid scene pos rot")]
    [InlineData(typeof(RegrowthData), "data_id uid scene pos rot scale time probability")]
    public void Classes_keep_their_names_and_members(Type type, string members)
    {
        // Only names are checked, so the other classes are made without running a constructor.
        // PlayerData goes through its own, as a day of 0 is outside the domain that the format
        // accepts.
        var stored = Decode(
            type == typeof(PlayerData)
                ? new PlayerData("members")
                : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type)
        );

        Assert.Equal(
            $"Thornvale.{type.Name}, GameCodeAssembly, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
            stored.TypeName.AssemblyQualifiedName
        );
        Assert.Equal(members, string.Join(' ', stored.MemberNames));
    }

    [Fact]
    public void An_emptied_map_is_told_from_one_never_filled()
    {
        var data = new PlayerData("maps");
        data.SetCustomInt("gone", 1);
        data.RemoveCustomInt("gone");

        // The record is written, read and then written again by Decode, so the reader has to keep
        // the difference too.
        var stored = Decode(SaveFormat.Read<PlayerData>(Bytes(data)));

        var (emptied, untouched) = (stored.GetClassRecord("unique_ids")!, stored.GetClassRecord("unique_floats")!);
        Assert.Equal(0, emptied.GetArrayRecord("KeyValuePairs")!.Lengths[0]);
        // A map keeps its buckets when its last entry goes, so it is stored with an array of
        // length 0; one never filled has no buckets and no array.
        Assert.NotEqual(0, emptied.GetInt32("HashSize"));
        Assert.False(untouched.HasMember("KeyValuePairs"));
        Assert.Equal(0, untouched.GetInt32("HashSize"));
    }

    [Fact]
    public void Maps_that_a_file_lacks_are_empty_after_loading()
    {
        var data = Full();
        (data.inventories["bag"].items, data.player_characters[0].pets, data.inventories["lost"]) = (
            null!,
            null!,
            null!
        );
        // The name written over world_regrowth is also 14 bytes long, so the length stored before
        // it stays right and only the name is unknown to the reader.
        byte[] file = Bytes(data);
        "world_unknown!"u8.CopyTo(file.AsSpan(file.IndexOf("world_regrowth"u8)));
        File.WriteAllBytes(Path.Combine(game.DataFolder, "old.thornvale"), file);

        var loaded = PlayerData.Load("old")!;

        Assert.Empty(loaded.world_regrowth);
        Assert.Empty(loaded.inventories["bag"].items);
        Assert.Empty(loaded.player_characters[0].pets);
        Assert.False(loaded.HasInventory("lost"));
    }

    // Each kind of damage in turn, 600 times: what loads must hold only values in their domains, and nothing may
    // take more memory than the bound or longer than a moment.
    [Fact]
    public void Damaged_files_load_or_are_refused_in_bounded_memory()
    {
        byte[] whole = Bytes(Full());
        var original = SaveFormat.Read<PlayerData>(whole);
        // Load names a record after its file, so the expected text has to carry that name too.
        original.filename = "worn";
        string sound = Describe(original);
        string path = Path.Combine(game.DataFolder, "worn.thornvale");
        // The fixed seed draws the same damage on each run, so a failure can be repeated.
        var rng = new Rng(5);
        const int Kinds = 6,
            PerKind = 600;
        int[] refused = new int[Kinds];
        var slowest = TimeSpan.Zero;

        for (int trial = 0; trial < PerKind * Kinds; trial++)
        {
            byte[] file = [.. whole];
            int at = rng.Range(0, file.Length - sizeof(int));
            switch (trial % Kinds)
            {
                case 0:
                    file = file[..at];
                    break;
                case 1:
                    // Landing on a count or a length, this claims far more than the file holds;
                    // landing on an id, it names no record.
                    BitConverter.TryWriteBytes(file.AsSpan(at), 2_000_000_000);
                    break;
                case 2:
                    // Small numbers are other objects' ids, which makes cycles and swaps records.
                    BitConverter.TryWriteBytes(file.AsSpan(at), rng.Range(1, 60));
                    break;
                case 3:
                    file[at] ^= (byte)rng.Range(1, 256);
                    break;
                case 4:
                    // A run of the file copied over another place repeats records, ids and references.
                    int length = rng.Range(1, 64);
                    int from = rng.Range(0, file.Length - length);
                    // The position is moved back where needed so that the run ends within the
                    // file.
                    Array.Copy(whole, from, file, Math.Min(at, file.Length - length), length);
                    break;
                default:
                    file = [.. file[..^1], .. CraftedRecord(rng), file[^1]];
                    break;
            }
            File.WriteAllBytes(path, file);
            // Without this, Load would return the record in memory and not read the damaged file.
            PlayerData.Unload();

            long before = GC.GetAllocatedBytesForCurrentThread();
            var time = System.Diagnostics.Stopwatch.StartNew();
            var loaded = PlayerData.Load("worn");

            slowest = time.Elapsed > slowest ? time.Elapsed : slowest;
            Assert.InRange(
                GC.GetAllocatedBytesForCurrentThread() - before,
                0,
                SaveFormat.MostMemoryToRead(file.Length)
            );
            if (loaded != null)
            {
                // A shorter file is always refused; a longer one loads only if what it adds changes nothing.
                Assert.True(file.Length >= whole.Length);
                if (file.Length > whole.Length)
                    Assert.Equal(sound, Describe(loaded));
                // Writing refuses values outside their domains, so a record that can be written
                // again holds none that it would refuse.
                Assert.NotEmpty(Bytes(loaded));
            }
            refused[trial % Kinds] += loaded == null ? 1 : 0;
        }
        // Each refusal is logged once. Below, each kind of damage must be refused at least once,
        // or it would have tested no refusal.
        Assert.Equal(refused.Sum(), game.Log.Count("Error Loading Data "));
        Assert.All(refused, count => Assert.InRange(count, 1, PerKind));
        Assert.InRange(slowest, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    // A record that nothing refers to, or one that refers to what may not be there.
    static byte[] CraftedRecord(Rng rng)
    {
        var stream = new MemoryStream();
        var output = new BinaryWriter(stream);
        int id = rng.Range(-5, 300);
        switch (rng.Range(0, 4))
        {
            case 0:
                output.Write((byte)SerializationRecordType.BinaryObjectString);
                output.Write(id);
                output.Write("crafted");
                break;
            case 1:
                output.Write((byte)SerializationRecordType.ClassWithId);
                output.Write(id);
                output.Write(rng.Range(1, 300));
                break;
            case 2:
                output.Write((byte)SerializationRecordType.MemberReference);
                output.Write(rng.Range(1, 300));
                break;
            default:
                output.Write((byte)SerializationRecordType.BinaryArray);
                output.Write(id);
                output.Write((byte)0);
                output.Write(1);
                // The length and the run of nulls below are drawn apart, so they seldom agree, and
                // neither is backed by bytes in the file.
                output.Write(rng.Range(0, int.MaxValue));
                output.Write((byte)2);
                output.Write((byte)SerializationRecordType.ObjectNullMultiple);
                output.Write(rng.Range(0, int.MaxValue));
                break;
        }
        return stream.ToArray();
    }

    [Fact]
    public void A_small_file_cannot_claim_a_huge_map()
    {
        // Removing the one entry leaves the map with an empty array, which the steps below find
        // and enlarge.
        var data = new PlayerData("huge");
        data.SetCustomInt("gone", 1);
        data.RemoveCustomInt("gone");
        byte[] file = Bytes(data);

        // The only array is the last object: give it a vast length, all in one run of nulls.
        byte[] vast = BitConverter.GetBytes(500_000_000);
        byte[] plainAndEmpty = [0, 1, 0, 0, 0, 0, 0, 0, 0, 3];
        int array = file.AsSpan().LastIndexOf(plainAndEmpty);
        vast.CopyTo(file, array + 5);
        int end = array + plainAndEmpty.Length;
        // The array's type name follows as a text with its length in front. Reading it tells how
        // many bytes to skip, since Position then stands just after it.
        var name = new BinaryReader(new MemoryStream(file[end..]));
        name.ReadString();
        end += (int)name.BaseStream.Position;
        // The run of nulls states the same 500,000,000, so the array agrees with itself while the
        // file grows by only 5 bytes, one of kind and four of count.
        file = [.. file[..end], (byte)SerializationRecordType.ObjectNullMultiple, .. vast, .. file[end..]];

        var refusal = Assert.Throws<InvalidDataException>(() => SaveFormat.Read<PlayerData>(file));
        Assert.Contains("more entries", refusal.Message);
    }

    /// <summary>
    /// Decodes with the platform's reader, which shows class and member names as stored and creates
    /// no PlayerData.
    /// </summary>
    static ClassRecord Decode(object record) => NrbfDecoder.DecodeClassRecord(new MemoryStream(Bytes(record)));
}
