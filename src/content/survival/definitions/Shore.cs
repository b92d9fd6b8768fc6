/*
 * Defines a reed bed as a plant with two growth stages, low shoots and tall reeds. Each stage has
 * a template that shows its model and calls Growing for the parts they share, and only the tall
 * stage can be cut and yields fibre. The order of the stages, the numbers given to Growing and its
 * nb_stages must all agree.
 */
using Thornvale;
using static Chatterpaws.Content.Palette;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>What grows wild at the water's edge: beds of reeds, cut for their fibre and grown back from the root.</summary>
public static class Shore
{
    /// <summary>Game hours for cut reeds to stand tall again.</summary>
    const float ReedHours = 14;

    /// <summary>
    /// A template's place in growth_stage_prefabs is its stage number: shoots at 0, tall reeds at
    /// 1. The icon uses the grown model.
    /// </summary>
    public static PlantData Reeds =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "reeds",
                    title = "Reeds",
                    desc = "Tall reeds at the pond's edge. Cut them for fibre; they grow back from the root.",
                    icon = ModelIcons.Of(ReedBed),
                    growth_stage_prefabs = [ReedShoots, TallReeds],
                }
        );

    public static readonly Template ReedShoots = new(
        "ReedShoots",
        reeds =>
        {
            reeds.Child("Model").Show(Shoots);
            // No actions are passed, so params gives an empty array and the shoots offer nothing
            // to cut.
            Growing(reeds, 0);
        }
    );

    public static readonly Template TallReeds = new(
        "Reeds",
        reeds =>
        {
            reeds.Child("Model").Show(ReedBed);
            // Stage 1 is the last of the two, and the one place where Cut is offered.
            Growing(reeds, 1, new ActionCutPlant { title = "Cut" });
            // Only cut, never struck down: the bed is there for good.
            reeds.Add(
                new Destructible
                {
                    hp = 10,
                    attack_group = AttackGroup.CantAttack,
                    loots = [Gathered.Fibre, Gathered.Fibre],
                    death_sound = BreakSounds.Rustle,
                }
            );
        }
    );

    /// <summary>
    /// Adds what both stages need: a collider, an identity, selection, a tooltip and the growth
    /// itself. A third stage would need nb_stages raised here.
    /// </summary>
    static void Growing(SceneObject reeds, int stage, params SAction[] actions)
    {
        // Radius 0.5 centred at height 0.5, so the sphere just touches the ground.
        reeds.Sphere(0.5f, new(0, 0.5f, 0));
        reeds.Add(new UniqueID());
        reeds.Add(new Selectable { use_range = 1.3f, actions = actions });
        reeds.Add(new TooltipTarget());
        reeds.Add(
            new Plant
            {
                growth_stage = stage,
                nb_stages = 2,
                grow_time = ReedHours,
            }
        );
    }

    /// <summary>
    /// Three clumps shrink and turn as i rises: scales 1.15, 1 and 0.85, at x -0.3, 0.05 and 0.4,
    /// with the middle one set 0.25 along z so they do not stand in a line.
    /// </summary>
    public static Shape ReedBed() =>
        Shapes.Many(
            3,
            i => Nature.Reeds().Scale(1.15f - 0.15f * i).Yaw(i * 115).At(0.35f * i - 0.3f, 0, 0.25f * (i % 2))
        ) + Nature.Tuft().Scale(1.6f).Gradient(LeafDark, Lime);

    /// <summary>
    /// The tufts form a square: i % 2 picks the x side and the whole-number i / 2 the z side,
    /// giving ±0.15 on each. The three rods are cut stubs 0.25 high that lean a little more from
    /// one to the next.
    /// </summary>
    public static Shape Shoots() =>
        Shapes.Many(
            4,
            i =>
                Nature
                    .Tuft()
                    .Scale(1.1f)
                    .Gradient(LeafDark, Lime)
                    .Yaw(i * 90)
                    .At(0.3f * (i % 2) - 0.15f, 0, 0.3f * (i / 2) - 0.15f)
        )
        + Shapes.Many(
            3,
            i => Shapes.Rod(new(0.2f * i - 0.2f, 0, 0), new(0.22f * i - 0.2f, 0.25f, 0.02f), 0.045f, 4).Paint(Bark)
        );
}
