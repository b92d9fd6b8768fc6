namespace Chatterpaws.Content;

static class AnimalPortrait
{
    /// <summary>A square picture of an animal waving, with an ink outline.</summary>
    public static Picture Of(Species species, AnimalDetail detail, int pixels) =>
        ModelIcons.Inked(Photograph(species, detail, pixels));

    /// <summary>The picture before its outline is inked. The inking needs no device, so it may be done on any thread.</summary>
    public static Picture Photograph(Species species, AnimalDetail detail, int pixels) =>
        Studio.Photograph(
            pixels,
            pixels,
            set =>
            {
                set.MainCamera(new(0, 1.9f, 8), new(0, 1.5f, 0), fieldOfView: 24.5f).Background = Colour.Clear;
                set.Sun(towards: new(0.45f, 0.62f, 0.66f));
                set.Animal(species, detail, height: 3, AnimalPoses.Greet);
            }
        );
}
