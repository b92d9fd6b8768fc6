namespace Chatterpaws.Content;

/// <summary>The running animal and what it can wear. The gear starts hidden and the springs switched off.</summary>
/// <param name="Animator">On a child of the player, with the animal's feet at its origin.</param>
public sealed record RunnerBody(Animator Animator, SceneObject Jetpack, SceneObject Magnet, SpringBones Springs)
{
    const float UsualHeight = 1.9f;

    public static IEnumerable<Action> Preparations(Species species) =>
        [.. AnimalModel.Preparations(AnimalDetail.Far, species), .. RunnerGear.Preparations()];

    public static RunnerBody Build(SceneObject player, Species species)
    {
        var animal = player.Child("Animal");
        var figure = animal.Animal(species, AnimalDetail.Far, HeightOf(species));
        var animator = animal.Animate(figure, RunnerGraph.Graph);

        RunnerGear.WearBackpack(figure.Mount(AnimalMount.Back, "Backpack"));
        var jetpack = figure.Mount(AnimalMount.Back, "JetPack");
        var springs = animal.Add(new SpringBones(RunnerGear.WearJetpack(jetpack)) { MostBend = 22 });
        var magnet = figure.Mount(AnimalMount.Crown, "Magnet");
        RunnerGear.WearMagnet(magnet);

        springs.Enabled = false;
        jetpack.SetActive(false);
        magnet.SetActive(false);
        return new(animator, jetpack, magnet, springs);
    }

    // The squat ones would fill their lane at the usual height, and antlers should not shrink their wearer.
    static float HeightOf(Species species) =>
        species.Name switch
        {
            "Frog" => 1.55f,
            "Owl" or "Monkey" => 1.7f,
            "Moose" => 2.05f,
            _ => UsualHeight,
        };
}
