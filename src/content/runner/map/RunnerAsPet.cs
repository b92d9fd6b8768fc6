using Chatterpaws.App;
using Chatterpaws.Runner;

namespace Chatterpaws.Content;

/// <summary>Makes the animal chosen for the runner the pet of a talking scene.</summary>
sealed class RunnerAsPet(PlayerChange spawner, UIMainScene main) : Component
{
    /// <summary>Returns what opens the page of animals.</summary>
    public static Action Add(SceneObject scene, UIMainScene main)
    {
        var framings = Array.ConvertAll(TalkingPets.All, species => SelectPlayer.FramingOf(species.Name).Talk);
        var spawner = new PlayerChange
        {
            Players_Main = MapAnimals.Talking.Paths(),
            virtualCamera = main.CameraSet1,
            FollowOffsets = [.. framings.Select(framing => framing.FollowOffset)],
            TrackedOffsets = [.. framings.Select(framing => framing.TrackedOffset)],
        };
        var keeper = scene.Child("Player Change").Add(spawner).Owner.Add(new RunnerAsPet(spawner, main));

        SceneObject page = null!;
        page = AnimalChooser.Page(
            main,
            () => spawner.selectIndex,
            choice =>
            {
                keeper.Change(choice);
                page.SetActive(false);
            }
        );
        return () => page.SetActive(true);
    }

    protected override void OnStart() => Introduce();

    void Change(int choice)
    {
        Store.SetInt(PlayerChange.ChoiceKey, spawner.selectIndex = choice);

        // The old pet goes first, so that it lets go of the microphone.
        main.PlayerControl.Owner.DestroyNow();
        spawner.MainPlayer();
        Introduce();
    }

    void Introduce()
    {
        var pet = Stage.Find<PlayerAniController>()!.Owner;
        SelectPlayer.FramingOf(pet.Name).Walk.Aim(main.CameraSet2, pet);
        Sky.Current?.Player = pet;
        main.TakePet(pet);
    }
}
