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
        Assert.Equal(("meadow", 60f), (loaded.filename, loaded.GetTotalTime()));
    }

    [Fact]
    public void The_record_in_memory_stays_until_it_is_unloaded_or_deleted()
    {
        var data = SavedOnDay("farm", 2);
        data.day = 5;
        Assert.Same(data, PlayerData.Load("farm"));
        Assert.Same(data, PlayerData.AutoLoad("other"));

        PlayerData.Unload();
        Assert.Equal(2, PlayerData.Load("farm")!.day);

        PlayerData.Delete("farm");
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

    [Theory]
    [InlineData("create")]
    [InlineData("write")]
    [InlineData("flush")]
    [InlineData("rename")]
    public void A_failed_write_is_reported_and_leaves_the_earlier_save(string step)
    {
        var farm = SavedOnDay("farm", 2);
        SavedOnDay("island", 9);
        (farm.day, disk.FailAt) = (3, step);

        Assert.False(PlayerData.Save("farm", farm));

        Assert.Equal(1, game.Log.Count("Error Saving Data "));
        Assert.Equal("island", PlayerData.GetLastSave());
        Assert.Equal(2, SaveSystem.LoadFile<PlayerData>("farm")!.day);
    }

    [Fact]
    public void An_unreadable_save_is_copied_before_it_is_written_over()
    {
        string path = Path.Combine(game.DataFolder, "player.thornvale");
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

    static PlayerData SavedOnDay(string name, int day)
    {
        var data = PlayerData.NewGame(name);
        data.day = day;
        Assert.True(data.Save());
        return data;
    }

    sealed class FailingDisk : Disk
    {
        public string? FailAt;

        protected override Stream Create(string path)
        {
            Reach(path.Contains("damaged") ? "copy" : "create");

            // A stream that cannot grow is a disk that fills up halfway.
            return FailAt == "write" ? new MemoryStream(new byte[500]) : base.Create(path);
        }

        protected override void FlushToDisk(Stream stream)
        {
            Reach("flush");
            base.FlushToDisk(stream);
        }

        protected override void Rename(string from, string to)
        {
            Reach("rename");
            base.Rename(from, to);
        }

        void Reach(string step)
        {
            if (step == FailAt)
                throw new IOException($"No {step} today.");
        }
    }
}
