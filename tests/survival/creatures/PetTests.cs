/*
 * Tames a dog and watches it follow, stay, dig, fight, die and come through saves and scene
 * changes with its friend. The constructor starts a pasture with one dog and steps it, and each
 * test calls Befriend before anything else it checks. Taming changes the dog's id and a load or
 * scene change makes new objects, so tests fetch Dog again after these. Many checks wait on the
 * pet's state first and then measure its distance from the fox or from a remembered spot.
 */
using Chatterpaws.Content;

namespace Thornvale.Tests;

public sealed class PetTests : IDisposable
{
    static readonly Vector3 DogAt = new(2, 0, -2);

    Headless game;

    public PetTests()
    {
        game = Pasture.Start(scene => scene.Place(Companions.DogTemplate, "dog", DogAt));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => SurvivalScene.Player;

    /// <summary>
    /// Found by its Pet component and not by id, because the id "dog" no longer applies once it is
    /// tamed.
    /// </summary>
    static Pet Dog => Character.GetAll().First(each => each.Owner.Get<Pet>() != null)!.Owner.Get<Pet>()!;

    /// <summary>How near its friend's middle a pet may stand and still be clear of its body, in units.</summary>
    static float Clear(Pet pet) => pet.Owner.Require<Character>().GetReach() + Fox.GetColliderRadius();

    /// <summary>
    /// Tames through the action and steps once. A Dog reference should be taken after this call,
    /// since the tamed dog goes by a new id and the scene's own is recorded as removed.
    /// </summary>
    void Befriend()
    {
        new ActionPetTame().DoAction(Fox, Dog.Owner.Get<Selectable>()!);
        game.Step();
    }

    /// <summary>A patch with a bone buried in it, which digging turns up.</summary>
    static readonly Template Patch = new(
        "Patch",
        patch =>
        {
            patch.Sphere(0.3f, new(0, 0.1f, 0), trigger: true);
            patch.Add(new UniqueID { unique_id = "patch" });
            patch.Add(new Selectable());
            // With 1 hp the patch goes at the first dig and drops its berries.
            patch.Add(new Destructible { hp = 1, loots = [SurvivalScene.Berries] });
            patch.Add(new DigSpot());
        }
    );

    [Fact]
    public void A_befriended_dog_follows_its_friend_and_comes_back_beside_it_after_a_save()
    {
        Befriend();
        var dog = Dog;
        string uid = dog.GetUID();
        Assert.NotEqual("dog", uid);
        Assert.True(PlayerData.Get().IsObjectRemoved("dog"));
        Assert.True(Fox.Data.pets.ContainsKey(uid));

        game.Press(Key.W, seconds: 2.5f);
        // The dog must be seen to set off before the next wait, which a dog that never moved could
        // otherwise meet at once.
        game.Until(() => dog.state == PetState.Follow && dog.IsMoving(), seconds: 3);
        game.Until(() => !dog.IsMoving() && !dog.PlayerIsFar(3.1f), seconds: 8);

        // Moving the fox away just before saving leaves the dog's own position far off, so finding
        // it beside the fox after loading shows that it was put there.
        Fox.Owner.Position = new(-6, 0, 6);
        game.Step(2);
        Assert.True(TheGame.Get().Save("dog"));
        Assert.True(TheGame.Get().Load("dog"));
        game.UntilSceneComesOn(Headless.Fixture);
        game.Step(2);

        // Exactly one dog shows that the scene's own did not come back next to the tamed one.
        Assert.Single(Character.GetAll(), each => each.Owner.Get<Pet>() != null);
        var back = Dog;
        Assert.Equal(uid, back.GetUID());
        Assert.Same(Fox, back.GetMaster());
        // Beside its friend, clear of its body by the reach of its own muzzle.
        Assert.InRange(Vector3.Distance(back.Owner.Position, Fox.Owner.Position), Clear(back), 2.5f);
        Assert.Equal(PetState.Follow, back.state);
    }

    [Fact]
    public void A_befriended_dog_follows_its_friend_through_a_way_out_into_the_next_scene()
    {
        // The way out needs a second scene and a gate, so the constructor's scene is ended and
        // replaced.
        game.Dispose();
        game = Pasture.Start(
            scene =>
            {
                scene.Place(Companions.DogTemplate, "dog", DogAt);
                var gate = scene.Child("Gate").At(0, 0, 4.5f);
                gate.Box(new(2, 2, 1), new(0, 1, 0), trigger: true);
                gate.Add(new ExitZone { scene = Pasture.Beyond, go_to_index = 1 });
            },
            beyond: true
        );
        game.Step();
        Befriend();
        string uid = Dog.GetUID();
        game.Run(2);

        // The key stays down until the next scene is on, as the fox has to walk into the gate,
        // which starts at z = 4.
        game.Hold(Key.W);
        game.UntilScene(Pasture.Beyond, seconds: 6);
        game.Release(Key.W);
        game.Step(2);

        var dog = Dog;
        Assert.Equal(uid, dog.GetUID());
        Assert.Same(Fox, dog.GetMaster());
        Assert.InRange(Vector3.Distance(dog.Owner.Position, Fox.Owner.Position), Clear(dog), 2.5f);
        // The dog's record has to name the new scene, since a creature recorded in another scene
        // is not spawned.
        Assert.Equal(Pasture.Beyond, PlayerData.Get().GetCharacter(uid)!.scene);
    }

    [Fact]
    public void A_befriended_dog_that_dies_leaves_its_friends_list_and_the_save()
    {
        Befriend();
        var dog = Dog;
        string uid = dog.GetUID();
        dog.Owner.Get<Character>()!.Kill();
        game.Step(2);
        Assert.Empty(Fox.Data.pets);
        Assert.Null(PlayerData.Get().GetCharacter(uid));
    }

    [Fact]
    public void A_second_player_cannot_take_a_dog_that_has_a_friend_and_a_released_dog_stays_behind()
    {
        Befriend();
        var dog = Dog;
        dog.TamePet(Fox);
        Assert.Equal(0, dog.master_player);

        dog.UntamePet();
        Assert.False(dog.HasMaster());
        Assert.Empty(Fox.Data.pets);
        // A stored master of -1 stands for none, while 0 is the fox's own number.
        Assert.Equal(-1, PlayerData.Get().GetCustomInt(dog.GetUID() + "_master"));
    }

    [Fact]
    public void A_dog_let_go_far_from_where_it_was_found_keeps_near_where_it_was_let_go()
    {
        Befriend();
        var dog = Dog;
        game.Press(Key.S, seconds: 3);
        game.Until(() => !dog.IsMoving() && !dog.PlayerIsFar(3.1f), seconds: 8);
        var left = dog.Owner.Position;
        // Guards the test itself: if the dog were still close to its first home, the range check
        // below would pass whichever home it kept to.
        Assert.True(
            (left - DogAt).Flat.Length() > dog.home_range + 2,
            $"the dog was let go at {left}, by its old home"
        );

        dog.UntamePet();
        // One look a second for a minute, so a single stray beyond the range at any of them fails.
        for (int i = 0; i < 60; i++)
        {
            game.Run(1);
            Assert.InRange((dog.Owner.Position - left).Flat.Length(), 0, dog.home_range + 0.5f);
        }
    }

    [Fact]
    public void A_dog_near_its_friend_goes_for_an_enemy_but_not_one_that_needs_a_tool()
    {
        Befriend();
        var dog = Dog;
        var boar = Character.Create(WildAnimals.Boar, Fox.Owner.Position + new Vector3(-1.5f, 0, -2));
        var boar_hp = boar.GetDestructible()!;
        // The required tool is the only thing that changes between the two halves, so it alone
        // explains why the dog first leaves the boar be and then attacks it.
        boar_hp.required_item = SurvivalScene.Digging;
        // Keeps the boar from acting on its own.
        boar.Owner.Get<AnimalWild>()!.behavior = AnimalBehavior.None;
        game.Run(3);
        Assert.NotEqual(PetState.Attack, dog.state);

        boar_hp.required_item = null;
        game.Until(() => dog.state == PetState.Attack, seconds: 3);
        game.Until(() => boar_hp.hp < boar_hp.GetMaxHP(), seconds: 6);
    }

    [Fact]
    public void A_dog_digs_up_a_spot_near_its_friend_once_a_second_after_it_gets_there()
    {
        Befriend();
        var dog = Dog;
        var spot = Fox.Owner.Position + new Vector3(2.5f, 0, 2);
        Patch.Spawn(spot, parent: null);
        game.Until(() => dog.state == PetState.Dig, seconds: 4);
        // Digging is timed from arrival, so the walk has to be over before the clock starts below.
        game.Until(() => !dog.Owner.Get<Character>()!.IsTryMoving(), seconds: 4);
        Assert.InRange((dog.Owner.Position - spot).Flat.Length(), 0, 1.05f);

        // The wait returns the seconds it took, which should be about one.
        float dug = game.Until(() => PlayerData.Get().IsObjectRemoved("patch"), seconds: 2);
        Assert.InRange(dug, 0.9f, 1.2f);
        Assert.Single(SurvivalScene.ItemsOf(SurvivalScene.Berries, spot));
        Assert.Equal(PetState.Idle, dog.state);
    }

    [Theory]
    [InlineData("digs up a spot")]
    [InlineData("fells an enemy")]
    public void A_following_dog_that_digs_or_fights_follows_its_friend_again_after(string deed)
    {
        Befriend();
        var dog = Dog;
        game.Run(1);
        if (deed == "digs up a spot")
        {
            Patch.Spawn(Fox.Owner.Position + new Vector3(2.5f, 0, 2), parent: null);
            game.Until(() => PlayerData.Get().IsObjectRemoved("patch"), seconds: 8);
        }
        else
        {
            var boar = Character.Create(WildAnimals.Boar, Fox.Owner.Position + new Vector3(-1.5f, 0, -2));
            boar.Owner.Get<AnimalWild>()!.behavior = AnimalBehavior.None;
            // One hit is enough to fell it, which keeps the fight short.
            boar.GetDestructible()!.hp = 1;
            game.Until(() => dog.state == PetState.Attack, seconds: 3);
            game.Until(() => boar.IsDead(), seconds: 8);
        }
        game.Run(0.5f);
        // Checked before the fox moves, so the dog must have kept its wish to follow and not
        // picked it up again from the fox walking off.
        Assert.True(dog.IsFollow(), $"the dog stops following once it {deed}");

        game.Press(Key.W, seconds: 2.5f);
        game.Until(() => dog.state == PetState.Follow && dog.IsMoving(), seconds: 4);
        game.Until(() => !dog.PlayerIsFar(3.1f), seconds: 8);
    }

    [Fact]
    public void A_dog_told_to_stay_wanders_near_where_it_was_left()
    {
        Befriend();
        var dog = Dog;
        dog.StopFollow();
        var left = dog.Owner.Position;
        // The fox walks away, which would draw along a dog that was still following.
        game.Press(Key.W, seconds: 2);
        // Long enough for many wanders, each of which would carry it farther off if it set out from where it was.
        for (int i = 0; i < 60; i++)
        {
            game.Run(1);
            Assert.InRange((dog.Owner.Position - left).Flat.Length(), 0, dog.wander_range + 0.5f);
            Assert.NotEqual(PetState.Follow, dog.state);
        }
    }

    [Fact]
    public void A_dog_told_to_stay_wanders_round_that_spot_however_long_it_is_left()
    {
        Befriend();
        var dog = Dog;
        dog.StopFollow();
        var left = dog.Owner.Position;
        // Keeps the greatest distance over 90 seconds, so a slow drift from the spot shows even if
        // the dog later comes back.
        float furthest = 0;
        for (int i = 0; i < 90; i++)
        {
            game.Run(1);
            furthest = MathF.Max(furthest, (dog.Owner.Position - left).Flat.Length());
        }
        Assert.InRange(furthest, 0, dog.wander_range + 1);
    }
}
