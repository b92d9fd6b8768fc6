/*
 * Lists the puzzle's pictures, each with a title, a light, a scenery method and its posed animals.
 * Nothing is modelled here: the scenery is passed as a method, which PuzzlePicture runs only when
 * a print is needed.
 */
using static Chatterpaws.Content.AnimalPoses;
using static Chatterpaws.Content.PictureLight;
using static Chatterpaws.Content.PuzzleScenery;

namespace Chatterpaws.Content;

/// <summary>The pictures, in the menu's order. Each has something of its own in every ninth.</summary>
static class PuzzlePictures
{
    /// <summary>
    /// Cheer with another head, blink and joy. Both poses have to stay above All, which reads them
    /// while static fields are being set in written order.
    /// </summary>
    static readonly AnimalPose Hooray = Cheer with { Head = new(-4, 0, 5), Blink = 0, Joy = 0 };
    static readonly AnimalPose SitAndChat = Sit with { Arms = ArmPose.Offer, Mouth = 0.8f, Brows = 0.8f };

    /// <summary>
    /// A picture's position decides its card and its resource name, so Picnic is Puzzle_1.
    /// Inserting or moving an entry renames those after it.
    /// </summary>
    public static readonly PuzzlePicture[] All =
    [
        new(
            "Picnic",
            Noon,
            Picnic,
            new(Zoo.Fox, Greet, -0.8f, 0, Turn: -10),
            new(Zoo.Rabbit, SitAndChat, 1.05f, 0.3f, Turn: 16)
        ),
        new("All aboard", Morning, Station, new Sitter(Zoo.Monkey, Greet, 1.1f, -1.1f, Turn: 14, Scale: 0.9f)),
        new(
            "Campfire",
            Night with
            {
                Fire = new(0, 1, -1.7f),
            },
            Campsite,
            new(Zoo.Bear, Talk, -1.2f, 0, Turn: -16),
            new(Zoo.Raccoon, Greet, 1.1f, -0.1f, Turn: 20, Scale: 0.92f)
        ),
        new("Lily pond", Noon, Pond, new Sitter(Zoo.Frog, Hooray, -0.1f, -0.3f, Scale: 1.2f, Y: 0.1f)),
        new("Snow day", Winter, SnowDay, new Sitter(Zoo.Penguin, Greet, -0.75f, -0.5f, Turn: -14, Scale: 1.05f)),
        new("Harvest", Morning, Harvest, new Sitter(Zoo.Pig, Hooray, 0, -0.1f, Scale: 1.15f)),
        new("Seaside", Noon, Beach, new Sitter(Zoo.Elephant, Greet, 0, -0.1f, Turn: 4, Scale: 1.1f)),
        new(
            "Birthday",
            Evening,
            Party,
            new(Zoo.Lemur, Hooray, -1.1f, 0.2f, Turn: -14),
            new(Zoo.Moose, Talk, 1.1f, 0.5f, Turn: 22)
        ),
        new("Moon trip", Space, MoonTrip, new Sitter(Zoo.Owl, Greet, -0.5f, -0.5f, Turn: -10, Scale: 1.1f)),
    ];
}
