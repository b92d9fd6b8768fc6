using static Chatterpaws.Content.PictureLight;
using static Chatterpaws.Content.PuzzleScenery;

namespace Chatterpaws.Content;

/// <summary>The pictures, in the menu's order. Each has something of its own in every ninth.</summary>
static class PuzzlePictures
{
    public static readonly PuzzlePicture[] All =
    [
        new("Picnic", Noon, Picnic),
        new("All aboard", Morning, Station),
        new("Campfire", Night with { Fire = new(0, 1, -1.7f) }, Campsite),
        new("Lily pond", Noon, Pond),
        new("Snow day", Winter, SnowDay),
        new("Harvest", Morning, Harvest),
        new("Seaside", Noon, Beach),
        new("Birthday", Evening, Party),
        new("Moon trip", Space, MoonTrip),
    ];
}
