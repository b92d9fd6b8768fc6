namespace Chatterpaws.Content;

/// <summary>The figure of a talking pet, its animator and the colliders that take taps.</summary>
static class TalkingPetBody
{
    /// <summary>Sized to fill the talking camera's view from where that stands for each.</summary>
    public static float HeightOf(Species species) =>
        species.Name switch
        {
            "Frog" => 1.72f,
            "Lemur" => 2.75f,
            "Owl" => 2.35f,
            "Monkey" => 2.9f,
            "Moose" => 2.95f,
            _ => 3.25f,
        };

    public static AnimalFigure Build(SceneObject pet, Species species)
    {
        var figure = pet.Animal(species, AnimalDetail.Close, HeightOf(species));
        figure.Skin.Reflection = AnimalModel.Of(species, AnimalDetail.Far).Slots;
        figure.Nod = NodOf(species);
        pet.Animate(figure, TalkingPetGraph.Graph);

        // The lower a part, the further forward it reaches, since the camera looks down on them.
        Touchable(figure.Mount(AnimalMount.Head, "Head"))
            .Sphere(species.Skull.X * species.HeadSize * 1.1f, new(0, .08f, -.1f));
        Touchable(figure.Mount(AnimalMount.Belly, "Belly"))
            .Box(new(2 * species.Belly + .5f, .8f, .3f), new(0, .08f, 0));
        Touchable(figure.Owner.Child("Leg").At(0, .41f + species.Stilts / 2, 0))
            .Box(new(1.05f, .26f + species.Stilts, .5f));
        Touchable(figure.Mount(AnimalMount.LeftFoot, "LeftFeet")).Box(new(.56f, .32f, .7f));
        Touchable(figure.Mount(AnimalMount.RightFoot, "RightFeet")).Box(new(.56f, .32f, .7f));
        return figure;
    }

    // The camera stands below the faces of these, and their muzzles would hide their eyes.
    static float NodOf(Species species) =>
        species.Name switch
        {
            "Frog" or "Moose" => 9,
            "Owl" or "Monkey" => 7,
            "Lemur" => 4,
            _ => 0,
        };

    static SceneObject Touchable(SceneObject part)
    {
        part.Layer = Layers.PlayerAni;
        return part;
    }
}
