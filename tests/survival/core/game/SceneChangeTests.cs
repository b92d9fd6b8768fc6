/*
 * Follows the player's record through saves, loads, new games and changes of scene. A request only
 * starts the change; Camp.Enter then brings the new scene on, and one more step lets its manager
 * place players, pets and spawned objects. Manager and Record are looked up at each use, because
 * both can be replaced on the way. The save files lie in the game's data folder, which some tests
 * inspect directly.
 */
namespace Thornvale.Tests;

public sealed class SceneChangeTests : IDisposable
{
    readonly Headless game = Camp.Start();

    static TheGame Manager => TheGame.Get();
    static PlayerData Record => Camp.Record;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_save_puts_the_players_back_where_they_stood()
    {
        Camp.Player.Owner.Position = new(3, 0, 4);
        string? announced = null;
        Manager.beforeSave = name => announced = name;

        Assert.True(Manager.Save("camp"));
        // Moved away after the save, so that (3, 0, 4) can only come back from the file.
        Camp.Player.Owner.Position = Vector3.Zero;
        Assert.True(Manager.Load("camp"));
        Camp.Enter(game, Camp.Glade);
        game.Step();

        Assert.Equal("camp", announced);
        // Entry -1 stands for no entrance: players are put at their saved positions instead.
        Assert.Equal((-1, Camp.Glade), (Record.current_entry_index, Record.current_scene));
        Assert.Equal(new Vector3(3, 0, 4), Camp.Player.Owner.Position);
        Assert.Equal(new Vector3(3, 0, 4), TheCamera.Get().GetTargetPos());
    }

    [Fact]
    public void Saving_while_dead_keeps_the_last_good_save()
    {
        Assert.True(Manager.Save("camp"));
        // The bytes are compared later, which shows that the refused save has not touched the
        // file.
        byte[] good = File.ReadAllBytes(SavePath("camp"));
        Camp.Player.Kill();

        Assert.False(Manager.Save("camp"));
        Assert.Equal(good, File.ReadAllBytes(SavePath("camp")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("two.parts")]
    [InlineData("   ")]
    public void An_invalid_save_name_changes_nothing(string name)
    {
        // Kept to show that the very same record is still in use, not an equal one.
        var record = Record;

        Assert.False(Manager.Save(name));
        Assert.False(Manager.Load(name));
        Assert.False(Manager.NewGame(name, Camp.Cave));
        game.Step();

        Assert.Same(record, Record);
        Assert.Equal(Camp.Glade, Scenes.Active);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*" + SaveSystem.extension, SearchOption.AllDirectories));
    }

    [Fact]
    public void Loading_a_missing_save_begins_anew_in_this_scene()
    {
        // Day 9 tells the old record from the new one, which starts at day 1. Load reports true
        // although no file exists.
        Record.day = 9;

        Assert.True(Manager.Load("nowhere"));
        Camp.Enter(game, Camp.Glade);
        game.Step();

        Assert.Equal((Camp.Glade, 1, "nowhere"), (Scenes.Active, Record.day, Record.filename));
        // The first step of the scene has already handled the start, so the record no longer
        // counts as new.
        Assert.False(Record.IsNewGame());
    }

    [Fact]
    public void A_save_from_a_scene_that_is_gone_is_played_here()
    {
        (Record.day, Record.current_scene) = (5, "Gone");
        // Written straight from the record, so that the file names a scene which does not exist.
        Assert.True(PlayerData.Save("old", Record));

        Assert.True(Manager.Load("old"));
        Camp.Enter(game, Camp.Glade);
        game.Run(1);

        Assert.Equal((5, Camp.Glade), (Record.day, Record.current_scene));
        Assert.True(Manager.Enabled);
    }

    [Fact]
    public void A_new_record_starts_once()
    {
        int starts = 0;
        // The handler is set again after each change, since the new scene has its own manager, and
        // before the step in which a start is announced.
        void Enter(string scene)
        {
            Camp.Enter(game, scene);
            Manager.onStartNewGame = () => starts++;
            game.Step();
        }

        Manager.onStartNewGame = () => starts++;
        game.Step();
        Assert.True(Manager.NewGame("fresh", Camp.Cave));
        Enter(Camp.Cave);
        TheGame.GoToScene(Camp.Glade, 0);
        Enter(Camp.Glade);

        // One start is for the first record and one for "fresh" in the cave; going on to the glade
        // with the same record adds none.
        Assert.Equal(2, starts);
        Assert.Equal("fresh", Record.filename);
    }

    [Fact]
    public void A_faded_scene_change_takes_a_second_and_one_request()
    {
        List<string> announced = [];
        TheGame.beforeChangeScene = announced.Add;

        // The unknown scene is logged and refused without taking up the transition, so the cave is
        // the first request that counts. The glade is asked for while the cave's fade is running
        // and is dropped.
        Manager.TransitionToScene("Nowhere", 2);
        Manager.TransitionToScene(Camp.Cave, 3);
        Manager.TransitionToScene(Camp.Glade, 4);
        // The announcement comes at the end of the fade, before the cave itself is active, hence
        // the second wait.
        float seconds = game.Until(() => announced.Count > 0, seconds: 2);
        game.Until(() => Scenes.Active == Camp.Cave, seconds: 2);

        Assert.Contains(game.Log.Lines, line => line.Contains("Scene don't exist: Nowhere"));
        Assert.InRange(seconds, 1, 1.1f);
        Assert.Equal([Camp.Cave], announced);
        Assert.Equal((Camp.Cave, 3), (Record.current_scene, Record.current_entry_index));
    }

    [Fact]
    public void Pets_come_along_beside_their_owner()
    {
        Record.GetPlayerCharacter(0).AddPet("dog", "dog");
        Camp.Player.Owner.Position = new(5, 0, 5);

        TheGame.GoToScene(Camp.Cave, 0);
        Camp.Enter(game, Camp.Cave);
        game.Step();

        // The dog is found through the record, where its scene and position are written on
        // arrival.
        var dog = Record.GetSceneObject("dog")!;
        Assert.Equal(Camp.Cave, dog.scene);
        // Clear of the owner's body by the reach of the dog's muzzle, whichever way it turns.
        float clear =
            Character.ReachOf(CharacterData.Get("dog")!.character_prefab!.Sample!) + Camp.Player.GetColliderRadius();
        Assert.InRange(Vector3.Distance(dog.pos, Camp.Player.Owner.Position), clear, 2.5f);
    }

    [Fact]
    public void What_was_made_here_comes_back_here()
    {
        // One crate for each scene: only the glade's may be rebuilt, so a single spawned object is
        // expected.
        Record.AddSpawnedObject(Camp.Crate.id, Camp.Glade, new(2, 0, 3), Quaternion.Identity, 1);
        Record.AddSpawnedObject(Camp.Crate.id, Camp.Cave, new(5, 0, 5), Quaternion.Identity, 1);

        // Entering the glade anew is what rebuilds the objects listed in the record.
        TheGame.GoToScene(Camp.Glade, 0);
        Camp.Enter(game, Camp.Glade);
        game.Step();

        var crate = Assert.Single(Spawnable.GetAll());
        Assert.Equal(new Vector3(2, 0, 3), crate.Owner.Position);
        Assert.Equal(TheGame.SpawnsName, crate.Owner.Parent!.Name);
    }

    /// <summary>
    /// Searches the folders below too and throws unless exactly one file matches, so it also proves
    /// that the save was written once.
    /// </summary>
    static string SavePath(string name) =>
        Directory.GetFiles(Disk.DataFolder, name + SaveSystem.extension, SearchOption.AllDirectories).Single();
}
