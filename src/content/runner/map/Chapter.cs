/*
 * Lists the map's islands from left to right; MapScene sets each one at its index times
 * Islands.Spacing.
 */
namespace Chatterpaws.Content;

/// <summary>How a level appears on the map.</summary>
sealed record Chapter(string Title, Func<Shape> Island, Sprite Icon, Vector3 Colour)
{
    /// <summary>
    /// FromShore in Islands clamps to indexes 0 to 2, so the sea's shallows reckon with three
    /// entries.
    /// </summary>
    public static readonly Chapter[] All =
    [
        new("Toy Town", Islands.ToyTown, RunnerIcons.Engine, Palette.Coral),
        new("Forest Road", Islands.Forest, RunnerIcons.Fir, Palette.Leaf),
        new("Sunny Bay", Islands.Bay, RunnerIcons.Lighthouse, Palette.Orange),
    ];
}
