/*
 * Checks how the talking scenes change between modes: the walk, the animal carousel, the rating
 * prompt, the other scene and a model wired in while the game runs. Each test gets its own game
 * from Start, which waits until the pet is free, then works the buttons and keys and reads the
 * pet, cameras, repeater and sky. Game time passes only as the test steps it, so the waits between
 * an action and its check are part of what is tested.
 */
namespace Chatterpaws.App.Tests;

public class ModeTests
{
    static Headless Start(string scene = "MainScene") =>
        Headless.Start(scene, setup: TalkingPet.WithMicrophone).UntilPetIsFree();

    [Theory]
    [InlineData("MainScene")]
    [InlineData("MainScene2")]
    public void A_walk_is_loud_and_deaf_and_its_end_is_quiet_again(string scene)
    {
        using var game = Start(scene);
        var pet = game.Pet.Owner;
        game.Click("Walk");
        game.Run(0.48f);
        // Looks in while the fade still covers the screen; the 0.6 seconds after it let the change
        // finish before the walk is measured.
        Assert.True(game.Find<FadeIn>().Owner.Require<Image>() is { Enabled: true, Colour.A: > 0.9f });
        game.Run(0.6f);

        var start = pet.Position;
        game.Microphone.Hum(1);
        game.Press(Key.W, seconds: 0.5f);
        // The projection on Forward counts only ground gained in the direction the pet faces.
        Assert.True(Vector3.Dot(pet.Position - start, pet.Forward) > 1);
        Assert.True(pet.ToLocal(Camera.Main!.Owner.Position).Z < 0, "The camera should be behind the pet.");
        // The microphone has been humming, so Stop also shows that a sound starts no phrase during
        // a walk.
        Assert.Equal((RepeatStates.Stop, 1f), (game.Repeater.currentState, Sky.Current!.WeatherVolume));

        game.SwitchBy("Back");
        Assert.True(pet.ToLocal(Camera.Main.Owner.Position).Z > 0, "The camera should face the pet.");
        Assert.Equal(0, Sky.Current.WeatherVolume);
        game.UntilPetIsFree().Poke("Belly");
        game.Until(() => game.PetState == "touchBelly");
    }

    [Fact]
    public void Ending_a_walk_in_full_stride_and_mid_jump_leaves_the_pet_standing_and_free()
    {
        using var game = Start();
        game.SwitchBy("Walk");
        // W is not released before the walk ends, and the jump has only just been asked for.
        game.Hold(Key.W);
        game.Click("Jump");
        game.SwitchBy("Back");
        game.UntilPetIsFree();

        Assert.True(game.Pet.Owner.Require<CharacterController>().IsGrounded);
        Assert.Equal(RepeatStates.Idle, game.Repeater.currentState);
    }

    [Fact]
    public void The_carousel_hides_the_animal_now_shown_and_returns_to_the_mode_it_left()
    {
        using var game = Start();
        game.Choose("Animal", "Moose");
        var main = game.Find<UIMainScene>();
        // Taken after the Moose is chosen, so the checks below follow its renderer and not that of
        // the first animal.
        var skin = game.Pet.Owner.InChildren<SkinnedMeshRenderer>()!;
        game.SwitchBy("Walk");
        Assert.False(game.Pet.Owner.Find("Belly")!.Require<Collider>().Enabled);

        game.SwitchBy("Friends");
        Assert.False(skin.Enabled);

        main.CloseMorePanel();
        game.Run(1);
        Assert.True(skin.Enabled && main.PlayerMove.Enabled && game.CanClick("Jump"));
    }

    [Fact]
    public void Rating_stops_time_until_it_is_answered()
    {
        using var game = Start();
        game.Click("Rate");
        Assert.Equal(0, Clock.Scale);
        game.Click("Rate us");
        game.Step();
        Assert.Equal(1, Clock.Scale);
        Assert.True(game.Shows(StashboxKey.StorePage + Device.PackageId));
    }

    [Fact]
    public void Leaving_remembers_the_talking_scene_that_was_left()
    {
        using var game = Start();
        game.Click("Scene");
        game.UntilScene("MainScene2");
        game.UntilPetIsFree().Click("Scene");
        game.UntilScene("MainScene");
        // The second trip went from MainScene2 to MainScene, so the stored name must be the scene
        // left, not the one now open.
        Assert.Equal("MainScene2", StashboxKey.BeforeScene);
    }

    [Fact]
    public void A_model_wired_from_another_takes_over_its_values_and_the_cameras()
    {
        using var game = Start();
        var (old, camera) = (game.Pet, game.Find<UIMainScene>().CameraSet1);
        var model = new SceneObject("New");
        model.Add(new Animator(old.Owner.Require<Animator>().Graph));
        var tool = model.Add(
            new SetPlayer
            {
                OldPlayer = old.Owner,
                NewPlayer = model,
                CameraOne = camera.Owner,
                IsSet = true,
            }
        );
        game.Run(2.5f);

        tool.AniControl.ClickPartsAni(TouchTypes.Belly);
        // Belly is type 2 and the clips count from zero, so its cry is at index 1. The new model
        // plays it through the old pet's sound source.
        Assert.Same(old.TouchActions[1], old.AudioSet.Clip);
        Assert.Same(model, camera.Follow);
        Assert.Single(model.GetAll<PlayerMoveController>());
    }
}
