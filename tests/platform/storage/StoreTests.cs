namespace Chatterpaws.Platform.Tests;

public sealed class StoreTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    string StorePath => folder.File("store.json");

    public void Dispose() => folder.Dispose();

    Headless Start(string? dataFolder = null) =>
        Headless.Start(_ => { }, setup: new() { DataFolder = dataFolder ?? folder.Path });

    [Fact]
    public void ValuesLastBetweenRunsAndOnlyReadAsTheirOwnType()
    {
        using (Start())
        {
            Store.SetInt("coins", 7);
            Store.SetFloat("volume", 5);
            Store.SetFloat("odd", float.NaN);
            Store.SetString("name", "Fü\"chschen\n");
        }
        using (Start())
        {
            Assert.Equal(
                (7, 5f, float.NaN, "Fü\"chschen\n"),
                (Store.GetInt("coins"), Store.GetFloat("volume"), Store.GetFloat("odd"), Store.GetString("name"))
            );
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
        Assert.False(File.Exists(StorePath));

        if (moment == "pause")
            game.Window.IsMinimised = true;
        else
            Scenes.Load(Headless.Fixture);
        game.Step();
        Assert.Contains("coins", File.ReadAllText(StorePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints": {"coins": 3}, "flo""")]
    [InlineData("""{"ints": {"coins": "three"}, "floats": {}, "texts": {}}""")]
    public void ADamagedStoreIsKeptAsideAndTheGameStartsOnDefaults(string damaged)
    {
        File.WriteAllText(StorePath, damaged);
        using (Start())
        {
            Assert.Equal(50, Store.GetInt("coins", 50));
            Store.SetInt("coins", 1);
        }
        using (Start())
            Assert.Equal(1, Store.GetInt("coins"));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*.damaged-*"))));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsLoggedAndTheGameGoesOn()
    {
        File.WriteAllText(folder.File("in the way"), "");
        using var game = Start(folder.File("in the way"));
        Store.SetInt("coins", 3);
        Store.Flush();
        game.Step();
        Assert.Equal((3, 1), (Store.GetInt("coins"), game.Log.Count("Cannot save")));
    }
}
