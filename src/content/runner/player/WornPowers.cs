/*
 * Mounts a boot on each foot and a ring of stars about the player once, at the start, then shows
 * or hides them each frame by two of the player's flags. OnStart has to come before OnFrame, since
 * stars is null until then. Preparations warms the same two shapes that OnStart shows.
 */
using Chatterpaws.Runner;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;

namespace Chatterpaws.Content;

/// <summary>Shows the two powers that the rules have no object for: sprung boots, and stars that circle the animal.</summary>
sealed class WornPowers(PlayerController player) : Component
{
    SceneObject[] boots = [];
    SceneObject stars = null!;

    public static IEnumerable<Action> Preparations() => Models.Warm(Boot, StarRing);

    protected override void OnStart()
    {
        // The figure is sought under the animator's object, not under Owner, and must exist by
        // now.
        var figure = player.playerAnimator.Owner.InChildren<AnimalFigure>()!;
        boots = [figure.Mount(AnimalMount.LeftFoot).Show(Boot), figure.Mount(AnimalMount.RightFoot).Show(Boot)];
        stars = Owner.Child("Stars").At(0, 1, 0).Show(StarRing, castsShadow: false);
        stars.Add(new Drift { Turn = new(0, 220, 0) });
    }

    protected override void OnFrame()
    {
        foreach (var boot in boots)
            boot.SetActive(player.isJumpModeIndicator);
        stars.SetActive(player.isMultiplierIndicator);
    }

    /// <summary>
    /// The three coils hang at -.2, -.3 and -.4 and lean -10, 10 and -10 degrees, which makes a
    /// zigzag spring.
    /// </summary>
    static Shape Boot() =>
        (
            Box(.52f, .46f, .8f, .18f).Gradient(Leaf, Lime).At(0, .12f, .06f)
            + Box(.56f, .12f, .86f, .05f).Paint(Snow).At(0, -.1f, .06f)
            + Many(3, i => Ring(.2f, .045f, 10, 4).Roll(i % 2 * 20 - 10).Paint(Gold).Up(-.2f - i * .1f))
        )
            .Scale(1.45f)
            .Glow(.6f);

    static Shape StarRing() =>
        Around(5, _ => Star(.32f, .18f, 5, .55f).Gradient(Dark(Violet), Violet).Glow(.7f).At(0, 0, 1));
}
