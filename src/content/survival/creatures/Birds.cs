/*
 * Defines the hen and the bluebird: the data each is known by, the template that builds its body,
 * and the graphs that animate it. Both templates dress a Fowl's figure on child objects, then call
 * Body for the shapes, the Destructible and the Character, and finish by setting up the returned
 * Character to suit the kind. Data and template refer to each other, the one through
 * character_prefab and the other through motor.data. While a bird walks or runs, Pace reads its
 * Body's velocity and fits the steps to it.
 */
using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>The birds of the survival game: a hen to keep, and bluebirds that come and go.</summary>
public static class Birds
{
    /// <summary>
    /// The gap between the bird's origin and the underside of its capsule; Body adds it to the
    /// capsule's centre.
    /// </summary>
    const float Sole = 0.02f;

    public static readonly AnimationGraph Standing = AnimationGraph.Of(
        new FowlPose(),
        graph =>
        {
            graph.Flags("Move", "Run").Triggers("Attack", "Damaged", "Death").ForgetTriggersAfter(0.3f);
            // Run is listed ahead of Walk because Move may be on at the same time. Run counts on
            // Move being on too: with Run alone, Idle would lead to Run and Run straight back to
            // Idle.
            graph.State("Idle", FowlMotions.Idle).To("Run", When.On("Run"), 0.1f).To("Walk", When.On("Move"), 0.15f);
            graph
                .State("Walk", FowlMotions.Walk, pace: animator => Pace(animator, FowlMotions.WalkSpeed))
                .To("Run", When.On("Run"), 0.1f)
                .To("Idle", When.Off("Move"), 0.2f);
            graph
                .State("Run", FowlMotions.Run, pace: animator => Pace(animator, FowlMotions.RunSpeed))
                .To("Walk", When.Off("Run") & When.On("Move"), 0.15f)
                .To("Idle", When.Off("Move"), 0.2f);
            // A peck can cut in from other states and starts over if triggered again. It ends in
            // Idle, from where the flags lead back to walking or running.
            graph.State("Attack", FowlMotions.Peck).FromAny("Attack", 0.06f, restarts: true).Then("Idle", 0.2f);
            graph.State("Hurt", FowlMotions.Flinch).FromAny("Damaged", 0.05f, restarts: true).Then("Idle", 0.2f);
            // No state is named to follow Death, so the flags do not bring a fallen bird back to
            // Idle.
            graph.State("Death", FowlMotions.Faint).FromAny("Death", 0.05f);
        }
    );

    static readonly AnimationGraph Flying = AnimationGraph.Of(
        new FowlPose(),
        graph => graph.State("Fly", FowlMotions.Fly)
    );

    /// <summary>Wanders round where it was set down, and runs from what hurts it.</summary>
    public static CharacterData Hen =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "hen",
                    title = "Hen",
                    character_prefab = HenTemplate,
                    take_item_data = HenInArms,
                }
        );

    /// <summary>
    /// Hen and this item name each other, through take_item_data and character_data, so that a hen
    /// can be carried and set down again. As plain static fields, whichever was initialised first
    /// would read the other as null.
    /// </summary>
    public static ItemData HenInArms =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "hen_item",
                    title = "Hen",
                    desc = "Set her down somewhere nice.",
                    icon = ModelIcons.Of(Fowls.Hen.Figure),
                    inventory_max = 1,
                    character_data = Hen,
                    item_prefab = HenLying,
                    actions = [new ActionBuild { title = "Set down" }],
                }
        );

    public static CharacterData Bluebird =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "bluebird",
                    title = "Bluebird",
                    character_prefab = BluebirdTemplate,
                }
        );

    static readonly Template HenLying = ItemLooks.Lying("Hen Item", Fowls.Hen.Figure, 0.9f);

    public static readonly Template HenTemplate = new(
        "Hen",
        hen =>
        {
            var kind = Fowls.Hen;
            Fowls.Hen.Dress(hen.Child("Model"), Standing);
            // A tap asks what to do with a hen, rather than striking it.
            var motor = Body(
                hen,
                kind,
                new Destructible { hp = 15, loots = [Gathered.Meat] },
                new ActionTake { title = "Pick up" },
                new ActionAttack { title = "Hunt" }
            );
            motor.data = Hen;
            motor.attack_enabled = false;
            hen.Add(new Buildable());
            hen.Add(
                new AnimalWild
                {
                    behavior = AnimalBehavior.PassiveEscape,
                    wander_range = 3,
                    wander_interval = 5,
                    wander_speed = FowlMotions.WalkSpeed(kind),
                    run_speed = FowlMotions.WalkSpeed(kind) * 2.2f,
                }
            );
        }
    );

    public static readonly Template BluebirdTemplate = new(
        "Bluebird",
        bird =>
        {
            var kind = Fowls.Bluebird;
            // Two whole models are dressed, one for each graph, and Bird is handed both at the end
            // to tell sitting from flying.
            var sitting = bird.Child("Perched");
            kind.Dress(sitting, Standing);
            var flying = bird.Child("Flying");
            kind.Dress(flying, Flying);
            var motor = Body(
                bird,
                kind,
                new Destructible
                {
                    hp = 5,
                    xp = 1,
                    loots = [Gathered.Meat],
                }
            );
            motor.data = Bluebird;
            motor.attack_enabled = false;
            // Birds fly free in three dimensions, along no path, and brush past what is in their way.
            motor.fall_speed = 0;
            motor.use_navmesh = false;
            motor.avoid_obstacles = false;
            motor.move_speed = 4;
            motor.rotate_speed = 400;
            bird.Add(new Bird { sit_model = sitting, fly_model = flying });
        }
    );

    /// <summary>
    /// Fills in the Destructible's attack_center, hit_range and destroy_delay itself, overwriting
    /// what a caller set there; hp, xp and loots stay the caller's. The Character comes back
    /// without its data, which the caller must set.
    /// </summary>
    static Character Body(SceneObject bird, Fowl kind, Destructible destruct, params SAction[] actions)
    {
        float height = kind.Height * 0.85f;
        // Half the height is the widest a capsule can be, when it is a ball: at a height of 0.4
        // the radius stops at 0.2, however long the trunk.
        float radius = MathF.Min(kind.Trunk.Z * 0.9f, height / 2);
        bird.Capsule(radius, height, new(0, height / 2 + Sole, 0));
        // The head, out ahead of the upright body, is a ball whose front is the tip of the beak.
        float reach = kind.HeadCentre.Z + kind.BeakTip.Z * kind.Skull;
        // BeakTip is measured in skulls, hence the scaling. With the head's centre at 0.1, a beak
        // tip of 1.5 and a skull of 0.05, reach is 0.175, so the ball is centred at 0.125.
        bird.Child("Head").Sphere(kind.Skull, new(0, kind.HeadCentre.Y, reach - kind.Skull)).Layer = Layers.Head;
        bird.PickedWhereDrawn(kind.Mesh, 1);
        bird.Add(new Body());
        bird.Add(new UniqueID { uid_prefix = "c_" });
        bird.Add(new Selectable { use_range = CreatureBodies.UseRange(radius, reach), actions = actions });
        destruct.attack_center = bird.Child("Aim").At(0, kind.BodyCentre.Y, 0);
        // Small birds keep a range of 0.5; only a radius above 0.2 widens it, so 0.3 gives 0.6.
        destruct.hit_range = MathF.Max(radius + 0.3f, 0.5f);
        destruct.destroy_delay = 0.3f;
        bird.Breakable(destruct, Feathers(kind));
        return bird.Add(new Character { ground_layer = LayerMask.Of(Layers.Floor, Layers.Default) });
    }

    static BreakLook Feathers(Fowl kind) =>
        new(kind.Name, [kind.Plumage, kind.Breast, kind.WingTips], Palette.Cream, kind.Cry, BreakSounds.Poof);

    /// <summary>A gait's speed against the body's, so that the feet keep to the ground.</summary>
    static float Pace(Animator animator, Func<Fowl, float> gaitSpeed)
    {
        // A figure with no Body on the parent of its animator's owner has no speed to match, so
        // its gait plays at its plain rate.
        if (animator.Subject is not Fowl kind || animator.Owner.Parent?.Get<Body>() is not { } body)
            return 1;
        // At a gait speed of 0.5, a bird moving at 1 steps twice as fast; one moving at 0.1 would
        // step at 0.2 but is held at 0.4, so that the legs never all but stop.
        return Math.Clamp(body.Velocity.Flat.Length() / gaitSpeed(kind), 0.4f, 2.5f);
    }
}
