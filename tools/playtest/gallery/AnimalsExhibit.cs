/*
 * Writes two contact sheets, species.png and poses.png, by photographing one animal for each cell.
 * Write chooses the species, pose, backdrop and level of detail and captions the cell, while
 * Portrait sets up the camera, the light and the animal for one picture. The first sheet varies
 * the species and the second keeps mostly to the fox, so that poses can be compared on the same
 * body.
 */
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>Every species, the still poses, and the fox by day and by night.</summary>
sealed class AnimalsExhibit : Exhibit
{
    static readonly int[] Backdrops = [0x9FDCF0, 0xFFD9A0, 0xB9E8B0, 0xCFC4F5, 0xFFE9A0];

    public override void Write(Headless game, string folder)
    {
        // The three poses are dealt out in turn by index: the animal at index 4 gets 4 % 3 = 1,
        // Talk, and the last backdrop.
        AnimalPose[] friendly = [AnimalPoses.Greet, AnimalPoses.Talk, AnimalPoses.Idle];
        var species = new ContactSheet(columns: 5, cellWidth: 380);
        foreach (var (i, animal) in Zoo.All.Index())
            species.Add(Portrait(animal, friendly[i % friendly.Length], i), animal.Name);
        species.Compose().Save(Path.Combine(folder, "species.png"));

        var poses = new ContactSheet(columns: 5, cellWidth: 380);
        // Reflection picks up a pose added to AnimalPoses without a change here. In return, its
        // public fields must all be static and hold an AnimalPose, or GetValue or the cast throws.
        foreach (var (i, field) in typeof(AnimalPoses).GetFields().Index())
            poses.Add(Portrait(Zoo.Fox, (AnimalPose)field.GetValue(null)!, i), field.Name);
        poses.Add(Portrait(Zoo.Fox, AnimalPoses.Talk with { Turn = new(0, 85, 0) }, 1), "Profile");
        poses.Add(Portrait(Zoo.Fox, AnimalPoses.Run with { Turn = new(0, 110, 0) }, 2, AnimalDetail.Middle), "Middle");
        poses.Add(Portrait(Zoo.Pig, AnimalPoses.Idle with { Turn = new(0, 130, 0) }, 4), "Behind");
        poses.Add(Portrait(Zoo.Fox, AnimalPoses.Greet, 3, AnimalDetail.Far), "Far");
        poses.Add(Portrait(Zoo.Fox, AnimalPoses.Greet, 0, atNight: true), "Night");
        poses.Compose().Save(Path.Combine(folder, "poses.png"));
    }

    static Picture Portrait(
        Species species,
        AnimalPose pose,
        int backdrop,
        AnimalDetail detail = AnimalDetail.Close,
        bool atNight = false
    ) =>
        Studio.Photograph(
            480,
            560,
            set =>
            {
                var camera = set.MainCamera(new(0, 2, 6), new(0, 1.7f, 0), fieldOfView: 37);
                // Night replaces the backdrop whatever index is given. By day the index wraps
                // round, so 7 gives the colour at 7 % 5 = 2.
                camera.Background = Colour.Hex(atNight ? 0x1B2550 : Backdrops[backdrop % Backdrops.Length]);
                set.Sun(new(.45f, .62f, .66f), atNight ? new Colour(.1f, .13f, .22f) : null);
                if (atNight)
                    (Atmosphere.Current.SkyLight, Atmosphere.Current.BounceLight) = (
                        new(.2f, .26f, .46f),
                        new(.14f, .16f, .28f)
                    );
                set.Animal(species, detail, pose: pose);
            }
        );
}
