/*
 * Serves the animals as resources under the paths that the runner and the talking scenes load
 * from. Folder turns a path and a template maker into a folder with one entry for each species,
 * named after it. Stand is the shared way to put a waiting animal on an object, used by the
 * Standing folder and by the carousel.
 */
using Chatterpaws.Runner;

namespace Chatterpaws.Content;

/// <summary>The animals as they are loaded by path: standing on the map, as a portrait, talking and running.</summary>
static class MapAnimals
{
    /// <summary>
    /// MapScene divides by this to scale its animal to the size it wants.
    /// </summary>
    public const float Height = 3;

    /// <summary>
    /// Greets once for 1.6 seconds, then idles.
    /// </summary>
    static readonly AnimationGraph Waiting = AnimalClips.Graph(graph =>
    {
        graph.State("Hello", AnimalClips.Once(1.6f, Wave)).Then("Idle");
        graph.State("Idle", TalkingPetClips.Idle);
    });

    public static readonly ResourceFolder Standing = Folder(
        "Players/RunIdle",
        species => new(species.Name, animal => Stand(animal, species))
    );
    public static readonly ResourceFolder Portraits = Folder("Players/RunUI", Portrait);
    public static readonly ResourceFolder Talking = Folder("Players/Main", TalkingPets.Of);
    public static readonly ResourceFolder Running = Folder("Players/Run", RunnerRig.Animal);

    public static IEnumerable<ResourceFolder> Folders => [Standing, Portraits, Talking, Running];

    /// <summary>
    /// The stored index counts in the order of TalkingPets.All, so reordering that list changes
    /// which animal a saved choice means.
    /// </summary>
    public static Species Chosen => TalkingPets.All[PlayerChange.StoredIndex];

    public static string[] Paths(this ResourceFolder folder) =>
        [.. folder.List().Select(asset => $"{folder.Path}/{asset.Name}")];

    public static IEnumerable<Action> Preparations() => AnimalModel.Preparations(AnimalDetail.Middle, Chosen);

    public static void Stand(SceneObject owner, Species species) =>
        owner.Animate(owner.Animal(species, AnimalDetail.Middle, Height), Waiting);

    static void Wave(ref AnimalPose pose, Playhead at)
    {
        // The greeting is full from 0.25 to 1.3 seconds and back to 0 at 1.6, the clip's end, so
        // idling takes over without a jump.
        pose.Blend(AnimalPoses.Greet, at.Keys((0, 0), (0.25f, 1), (1.3f, 1), (1.6f, 0)));
        pose.Hop(at.Time, takeOff: 0.2f, landing: 0.6f, height: 0.4f);
        pose.Wag(at.Wave(4));
    }

    static Template Portrait(Species species) =>
        new(
            species.Name,
            portrait =>
            {
                portrait.Add(new UiRect(Spot.Fill()));
                // Lets the pointer through to whatever lies behind the portrait.
                portrait.Add(new Image { Sprite = AnimalChooser.PortraitOf(species), BlocksPointer = false });
            }
        );

    /// <summary>
    /// Both the list and each template sit behind functions, so making the folder builds no animal.
    /// </summary>
    static ResourceFolder Folder(string path, Func<Species, Template> template) =>
        new(path, () => TalkingPets.All.Select(species => new Resource(species.Name, () => template(species))));
}
