/*
 * Checks how PlayerData and SaveSystem name, list, load and replace save files on disk. The
 * constructor starts a game whose host uses a FailingDisk, where FailAt names the step to fail and
 * null lets the steps pass, then unloads the record in memory so that a test starts without one.
 * Tests save and load through PlayerData and look at the folder, the log or a file read past
 * memory with SaveSystem.LoadFile.
 */
namespace Thornvale.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly FailingDisk disk = new();
    readonly Headless game;

    public SaveFileTests()
    {
        game = Pantry.Start(new() { ChangeHost = host => host with { Disk = disk } });
        PlayerData.Unload();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_last_save_comes_back_in_a_later_run()
    {
        using var folder = new TemporaryFolder();
        using (Pantry.Start(new() { DataFolder = folder.Path }))
        {
            PlayerData.Unload();
            var fresh = PlayerData.LoadLast();
            Assert.Equal(("player", true, 6f), (fresh.filename, fresh.IsNewGame(), fresh.GetTotalTime()));
            Assert.False(PlayerData.HasLastSave());

            (fresh.day, fresh.day_time) = (3, 12);
            Assert.True(PlayerData.Save("meadow", fresh));
        }

        using var later = Pantry.Start(new() { DataFolder = folder.Path });
        PlayerData.Unload();
        var loaded = PlayerData.LoadLast();
        // Day 3 at 12 hours is two full days and 12 hours: 2 * 24 + 12 = 60. The new game's 6 is
        // day 1 at 6 hours.
        Assert.Equal(("meadow", 60f), (loaded.filename, loaded.GetTotalTime()));
    }

    [Fact]
    public void The_record_in_memory_stays_until_it_is_unloaded_or_deleted()
    {
        var data = SavedOnDay("farm", 2);
        data.day = 5;
        // The file says day 2 while the record says 5; Load hands back the one in memory, and so
        // does AutoLoad even when asked for another name.
        Assert.Same(data, PlayerData.Load("farm"));
        Assert.Same(data, PlayerData.AutoLoad("other"));

        PlayerData.Unload();
        Assert.Equal(2, PlayerData.Load("farm")!.day);

        PlayerData.Delete("farm");
        // Deleting also drops the record in memory, so Get gives a new one on day 1, but the name
        // of the last save stays.
        Assert.Equal((1, false, "farm"), (PlayerData.Get().day, PlayerData.HasSave("farm"), PlayerData.GetLastSave()));
    }

    [Theory]
    [InlineData("my.save", 1)]
    [InlineData(" ", 1)]
    [InlineData("a/b", 1)]
    [InlineData("a\0b", 1)]
    [InlineData("ü", 150)]
    public void An_invalid_name_never_reaches_the_disk(string piece, int times)
    {
        // The last case is 150 characters but 300 bytes in UTF-8, more than the 255 that common
        // file systems allow in a name.
        string name = string.Concat(Enumerable.Repeat(piece, times));

        Assert.False(SaveSystem.IsValidFilename(name));
        Assert.False(PlayerData.Save(name, new(name)));
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder));
        Assert.Equal("", SaveSystem.GetLastSave());
    }

    [Fact]
    public void Saves_are_listed_once_by_what_precedes_the_first_dot()
    {
        foreach (string file in (string[])["a.thornvale", "a.old.thornvale", "b.thornvale", "c.txt"])
            File.WriteAllText(Path.Combine(game.DataFolder, file), "");

        Assert.Equal(["a", "b"], SaveSystem.GetAllSave().Order());
    }

    // Once renamed the new file stands, though its folder may not have reached the disk.
    [Theory]
    [InlineData("create", 2)]
    [InlineData("write", 2)]
    [InlineData("flush", 2)]
    [InlineData("rename", 2)]
    [InlineData("folder", 3)]
    public void A_failed_write_is_reported_and_leaves_a_whole_save(string step, int dayOnDisk)
    {
        var farm = SavedOnDay("farm", 2);
        // Saving the island second makes it the last save, which a failed write of the farm must
        // not change.
        SavedOnDay("island", 9);
        (farm.day, disk.FailAt) = (3, step);

        Assert.False(PlayerData.Save("farm", farm));

        Assert.Equal(1, game.Log.Count("Error Saving Data "));
        Assert.Equal("island", PlayerData.GetLastSave());
        Assert.Equal(dayOnDisk, SaveSystem.LoadFile<PlayerData>("farm")!.day);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.new"));
    }

    [Fact]
    public void An_unreadable_save_is_copied_before_it_is_written_over()
    {
        string path = Path.Combine(game.DataFolder, "player.thornvale");
        // One file is no save at all; the other is well formed but holds a record of another
        // class.
        byte[][] unreadable =
        [
            [1, 2, 3],
            SampleSave.Bytes(new DroppedItemData()),
        ];

        foreach (byte[] file in unreadable)
        {
            File.WriteAllBytes(path, file);
            PlayerData.Unload();
            var fresh = PlayerData.LoadLast();

            disk.FailAt = "copy";
            Assert.False(fresh.Save());
            Assert.Equal(file, File.ReadAllBytes(path));

            disk.FailAt = null;
            // Only the first save finds an unreadable file to copy; the second finds a good one,
            // so each round leaves a single copy.
            Assert.True(fresh.Save() && fresh.Save());
        }

        Assert.Equal(2, game.Log.Count("Error Loading Data "));
        Assert.Equal(
            unreadable,
            Directory
                .GetFiles(game.DataFolder, "player.thornvale.?*")
                .Where(copy => copy != path)
                .Order()
                .Select(File.ReadAllBytes)
        );
        Assert.Equal(["player"], SaveSystem.GetAllSave());
    }

    [Fact]
    public void A_save_goes_back_to_the_file_it_came_from_whatever_name_it_holds()
    {
        SavedOnDay("island", 9);
        File.WriteAllBytes(Path.Combine(game.DataFolder, "farm.thornvale"), SampleSave.Bytes(new PlayerData("island")));

        // The file farm holds a record that calls itself island; if Load kept that name, saving
        // would write over the real island.
        var farm = PlayerData.Load("farm")!;
        Assert.Equal("farm", farm.filename);
        farm.day = 3;
        Assert.True(farm.Save());

        Assert.Equal(
            (3, 9),
            (SaveSystem.LoadFile<PlayerData>("farm")!.day, SaveSystem.LoadFile<PlayerData>("island")!.day)
        );
        Assert.Equal("farm", PlayerData.GetLastSave());
    }

    [Theory]
    [MemberData(nameof(OddFile.Kinds), MemberType = typeof(OddFile))]
    public void A_save_that_is_no_plain_file_of_a_save_s_size_is_refused_unread_and_moved_aside(string kind)
    {
        string path = Path.Combine(game.DataFolder, "player.thornvale");
        OddFile.Make(path, kind, SaveFormat.LargestFile);

        (PlayerData? loaded, long allocated) = (null, -1);
        // A file that never comes to an end could block the load, so it gets a time limit. The
        // allocation is measured inside the callback because the counter belongs to the thread
        // that runs it.
        bool ended = OddFile.EndsWithin(
            TimeSpan.FromSeconds(10),
            () =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                loaded = PlayerData.Load("player");
                allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            }
        );
        Assert.True(ended, "the load ends");

        Assert.Null(loaded);
        Assert.InRange(allocated, 0, 1 << 20);
        Assert.Equal("player", PlayerData.TakeRefusedSave());
        Assert.True(PlayerData.NewGame("player").Save());
        Assert.True(Path.Exists(path + ".damaged-1"));
        // Only a link has a target, so this tells that the link itself was moved aside and not
        // what it points to.
        Assert.Equal(kind == OddFile.EndlessLink, File.ResolveLinkTarget(path + ".damaged-1", false) != null);
        Assert.Equal(1, SaveSystem.LoadFile<PlayerData>("player")!.day);
    }

    static PlayerData SavedOnDay(string name, int day)
    {
        var data = PlayerData.NewGame(name);
        data.day = day;
        Assert.True(data.Save());
        return data;
    }
}
