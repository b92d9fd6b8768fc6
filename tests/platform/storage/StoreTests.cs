/*
 * Checks that settings and progress survive runs, damage and failing disks. Each test has its own
 * temporary folder and usually starts the game twice: disposing the first game writes the store,
 * and the second reads it back. The damage tests change the file between two runs, then check
 * which values are left and that the damaged file is kept beside the new one, byte for byte. Store
 * is reached statically, so its calls belong inside the using block of a running game.
 */
using System.Text;

namespace Chatterpaws.Platform.Tests;

public sealed class StoreTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    string StorePath => folder.File("store.json");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Without a disk of its own, a test gets the host's usual one; the folder defaults to the
    /// temporary one.
    /// </summary>
    Headless Start(string? dataFolder = null, Disk? disk = null) =>
        Headless.Start(
            _ => { },
            setup: new()
            {
                DataFolder = dataFolder ?? folder.Path,
                ChangeHost = host => disk == null ? host : host with { Disk = disk },
            }
        );

    [Fact]
    public void ValuesLastBetweenRunsAndOnlyReadAsTheirOwnType()
    {
        using (Start())
        {
            Store.SetInt("coins", 7);
            Store.SetFloat("volume", 5);
            // JSON has no number for NaN, so the store needs its own way to write it.
            Store.SetFloat("odd", float.NaN);
            Store.SetString("name", "Fü\"chschen\n");
        }
        using (Start())
        {
            Assert.Equal(
                (7, 5f, float.NaN, "Fü\"chschen\n"),
                (Store.GetInt("coins"), Store.GetFloat("volume"), Store.GetFloat("odd"), Store.GetString("name"))
            );
            // A key saved as one type counts as absent for the others, even where the number would
            // convert, so the fallback comes back.
            Assert.Equal(
                (-1, -1f, "none"),
                (Store.GetInt("volume", -1), Store.GetFloat("coins", -1), Store.GetString("coins", "none"))
            );
        }
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("scene change")]
    public void ChangesReachTheDiskOnlyAt(string moment)
    {
        using var game = Start();
        Store.SetInt("coins", 1);
        game.Step(10);
        // Ten frames with a changed value write nothing; only the moment under test may do so.
        Assert.False(File.Exists(StorePath));

        if (moment == "pause")
            game.Window.IsMinimised = true;
        else
            Scenes.Load(Headless.Fixture);
        game.Step();
        Assert.Contains("coins", File.ReadAllText(StorePath));
    }

    [Theory]
    [InlineData("", 50)]
    [InlineData("null", 50)]
    [InlineData("{}", 50)]
    [InlineData("""{"ints": {"coins": 3}, "flo""", 3)]
    [InlineData("""{"ints": {"coins": "three"}, "floats": {}, "texts": {}}""", 50)]
    public void ADamagedStoreIsKeptAsideAndWhatItHeldSoundlyStays(string damaged, int coins)
    {
        File.WriteAllText(StorePath, damaged);
        using (Start())
        {
            // In the row that breaks off in the middle, coins was complete before the cut and
            // stays 3. The other rows hold no sound coins, so the fallback of 50 comes back.
            Assert.Equal(coins, Store.GetInt("coins", 50));
            Store.SetInt("coins", 1);
        }
        using (Start())
            Assert.Equal(1, Store.GetInt("coins"));
        // Single also proves that the second start found a sound store and put nothing more aside.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*.damaged-*"))));
    }

    // The store as the game writes it, one value to a line: coins 7, runs 3, volume 0.5 and name "Fox".
    [Theory]
    [InlineData("a byte order mark", "", "")]
    [InlineData("its last byte missing", "", "")]
    [InlineData("a text where a number belongs", "\"coins\": 7", "\"coins\": \"seven\"")]
    [InlineData("a number too large for an int", "\"coins\": 7", "\"coins\": 7000000000")]
    [InlineData("a fraction where an int belongs", "\"coins\": 7", "\"coins\": 7.5")]
    [InlineData("a table where a number belongs", "\"coins\": 7", "\"coins\": {\"a\": [1]}")]
    [InlineData("a float too large for a float", "\"volume\": 0.5", "\"volume\": 1e39")]
    [InlineData("a number where a text belongs", "\"name\": \"Fox\"", "\"name\": 5")]
    [InlineData("a text that is not UTF-8", "\"name\": \"Fox\"", "\"name\": \"F\u00ffx\"")]
    [InlineData("a key that is not UTF-8", "\"name\": \"Fox\"", "\"n\u00e4me\": \"Fox\"")]
    [InlineData("a key of half a character", "\"runs\": 3", "\"r\\uD800uns\": 3")]
    [InlineData("a line garbled in the middle", "\"runs\": 3", "\"ru\u0001ns\": 3")]
    [InlineData("a table's name garbled", "\"floats\": {", "\"flo\u0001ats\": {")]
    [InlineData("a key again in a later table", "\"name\": \"Fox\"", "\"coins\": \"seven\",\n\"name\": \"Fox\"")]
    public void ADamagedStoreLosesOnlyTheValuesTheDamageReaches(string damage, string sound, string damaged)
    {
        using (Start())
        {
            Store.SetInt("coins", 7);
            Store.SetInt("runs", 3);
            Store.SetFloat("volume", 0.5f);
            Store.SetString("name", "Fox");
        }
        string text = File.ReadAllText(StorePath);
        // Rows without a text to swap leave the text whole here and are damaged as bytes below.
        byte[] file = Encoding.UTF8.GetBytes(sound.Length == 0 ? text : text.Replace(sound, damaged));
        // Both ÿ and ä are encoded with the lead byte C3, and nothing else in the file is. Turning
        // it into FF, a byte that UTF-8 does not use, spoils just that text.
        file = damage switch
        {
            "a byte order mark" => [.. Encoding.UTF8.Preamble, .. file],
            "its last byte missing" => file[..^1],
            "a text that is not UTF-8" or "a key that is not UTF-8" =>
            [
                .. file.Select(b => b == 0xC3 ? (byte)0xFF : b),
            ],
            _ => file,
        };
        File.WriteAllBytes(StorePath, file);

        using (Start())
        {
            // Lists the keys whose values did not come back, in the order they are asked for here.
            string lost = string.Join(
                ' ',
                new (string Key, bool Kept)[]
                {
                    ("coins", Store.GetInt("coins", -1) == 7),
                    ("runs", Store.GetInt("runs", -1) == 3),
                    ("volume", Store.GetFloat("volume", -1) == 0.5f),
                    ("name", Store.GetString("name", "none") == "Fox"),
                }
                    .Where(value => !value.Kept)
                    .Select(value => value.Key)
            );
            // Usually the key hit is the first quoted word of the swapped text, as coins is in
            // "coins": 7. A garbled floats table takes its one value, volume, with it. The
            // repeated coins stands among the texts, so the int stays and nothing is lost.
            string reached =
                sound.Length == 0 || damage == "a key again in a later table" ? ""
                : damage == "a table's name garbled" ? "volume"
                : sound.Split('"')[1];
            Assert.Equal(reached, lost);
        }
        Assert.Equal(file, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path, "*.damaged-*"))));
    }

    [Theory]
    [MemberData(nameof(OddFile.Kinds), MemberType = typeof(OddFile))]
    public void AStoreThatIsNoPlainFileOfAStoresSizeIsMovedAsideUnread(string kind)
    {
        OddFile.Make(StorePath, kind, Store.LargestFile);

        // Opening something that is no plain file can block for good, so the start runs against a
        // time limit.
        bool started = OddFile.EndsWithin(
            TimeSpan.FromSeconds(20),
            () =>
            {
                using (Start())
                    Store.SetInt("coins", 1);
            }
        );
        Assert.True(started, "the game starts");

        using (Start())
            Assert.Equal(1, Store.GetInt("coins"));
        // Path.Exists also finds folders and other things that File.Exists would deny.
        Assert.True(Path.Exists(StorePath + ".damaged-1"));
    }

    /// <summary>
    /// A failure up to the rename leaves the old store with 1 coin. By the folder step the new file
    /// is already in place, so 2 is read back.
    /// </summary>
    [Theory]
    [InlineData("create", 1)]
    [InlineData("write", 1)]
    [InlineData("flush", 1)]
    [InlineData("rename", 1)]
    [InlineData("folder", 2)]
    public void AFailedWriteIsLoggedAndLeavesAWholeStore(string step, int coinsOnDisk)
    {
        var disk = new FailingDisk();
        using (var game = Start(disk: disk))
        {
            Store.SetInt("coins", 1);
            Store.SetString("name", new string('F', 200));
            Store.Flush();
            // Set only after a good first flush, so there is a whole store to lose.
            disk.FailAt = step;
            Store.SetInt("coins", 2);
            Store.Flush();
            Assert.Equal(1, game.Log.Count("Cannot save settings and progress"));
        }
        // A failed write must also clear away the new file it had begun.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.new"));
        using (Start())
            Assert.Equal(coinsOnDisk, Store.GetInt("coins"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsLoggedAndTheGameGoesOn()
    {
        File.WriteAllText(folder.File("in the way"), "");
        // The data folder's path is taken by a plain file, so no folder can be made there.
        using var game = Start(folder.File("in the way"));
        Store.SetInt("coins", 3);
        Store.Flush();
        game.Step();
        // The value is still held in memory, and the failure is logged once.
        Assert.Equal((3, 1), (Store.GetInt("coins"), game.Log.Count("Cannot save")));
    }
}
