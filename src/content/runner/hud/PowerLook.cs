using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>How a power-up is named and pictured on every panel.</summary>
/// <param name="Word">What the upgrade buttons and the stored levels call it.</param>
sealed record PowerLook(string Title, string Word, Sprite Icon, Vector3 Colour)
{
    public static readonly PowerLook Magnet = new("Magnet", "Magnet", RunnerIcons.Magnet, SkyBlue);
    public static readonly PowerLook Multiplier = new("Multiplier", "Multi", RunnerIcons.Multiplier, Violet);
    public static readonly PowerLook Jetpack = new("Jetpack", "Fly", RunnerIcons.Jetpack, Orange);
    public static readonly PowerLook Shoe = new("Jump Shoe", "Jump", RunnerIcons.Shoe, Leaf);

    /// <summary>Fills a well with the picture, the name and a line of empty pips, and returns the hidden marks on those.</summary>
    public SceneObject[] Dress(SceneObject row, int levels)
    {
        const float PipsWidth = 180;
        row.Image("Icon", Spot.Left(40, 0, 62, 62), Icon);
        row.Text("Name", Spot.Left(82 + PipsWidth / 2, 13, PipsWidth, 30), Title, 23).Align = 0;
        float step = PipsWidth / levels;
        return [.. Enumerable.Range(0, levels).Select(Mark)];

        SceneObject Mark(int level) =>
            row.Image(
                    "Pip",
                    Spot.Left(80 + (level + 0.5f) * step, -16, step - 4, 18),
                    Skin.Sweet(Skin.Edge),
                    new Colour(1, 1, 1, 0.6f)
                )
                .Owner.Image("Mark", Spot.Fill(), Skin.Sweet(Colour))
                .Owner.Hidden();
    }
}
