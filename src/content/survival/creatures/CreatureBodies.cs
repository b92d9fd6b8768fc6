using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>How a creature of the survival game is put together: its figure, body, hit points and motor.</summary>
public static class CreatureBodies
{
    /// <summary>The body's gap above what it stands on, so that it starts at rest.</summary>
    const float Sole = 0.02f;

    /// <summary>The head's solid ball against its skull.</summary>
    const float HeadShare = 0.85f;

    /// <summary>Seconds from the puff of smoke to the animal being gone, so that it vanishes inside the cloud.</summary>
    const float VanishDelay = 0.3f;

    /// <summary>Moves the motor knows: walking, running, and the one-off deeds.</summary>
    public static readonly AnimationGraph FourLegs = AnimationGraph.Of(
        new QuadrupedPose(),
        graph =>
        {
            graph
                .Flags("Move", "Run")
                .Triggers("Warn", "Attack", "Damaged", "Death", "Dig", "Pet")
                .ForgetTriggersAfter(0.3f);
            graph
                .State("Idle", QuadrupedMotions.Idle)
                .To("Run", When.On("Run"), 0.2f)
                .To("Walk", When.On("Move"), 0.25f);
            graph
                .State("Walk", QuadrupedMotions.Walk, pace: animator => Pace(animator, QuadrupedMotions.WalkSpeed))
                .To("Run", When.On("Run"), 0.2f)
                .To("Idle", When.Off("Move"), 0.3f);
            graph
                .State("Run", QuadrupedMotions.Trot, pace: animator => Pace(animator, QuadrupedMotions.TrotSpeed))
                .To("Walk", When.Off("Run") & When.On("Move"), 0.25f)
                .To("Idle", When.Off("Move"), 0.3f);
            graph
                .State("Warn", QuadrupedMotions.Growl)
                .FromAny("Warn", 0.15f)
                .To("Run", When.On("Run"), 0.15f)
                .Then("Idle", 0.25f);
            graph.State("Attack", QuadrupedMotions.Bite).FromAny("Attack", 0.08f, restarts: true).Then("Idle", 0.2f);
            graph.State("Hurt", QuadrupedMotions.Flinch).FromAny("Damaged", 0.06f, restarts: true).Then("Idle", 0.2f);
            graph.State("Dig", QuadrupedMotions.Dig).FromAny("Dig", 0.15f).To("Idle", When.On("Move"), 0.2f, exit: 2);
            graph.State("Petted", QuadrupedMotions.Petted).FromAny("Pet", 0.2f).Then("Idle", 0.3f);
            graph.State("Death", QuadrupedMotions.Faint).FromAny("Death", 0.05f);
        }
    );

    /// <summary>A gait's speed against the body's, so that the feet keep to the ground.</summary>
    static float Pace(Animator animator, Func<Quadruped, float> gaitSpeed)
    {
        if (animator.Subject is not Quadruped kind || animator.Owner.Parent?.Get<Body>() is not { } body)
            return 1;
        float speed = gaitSpeed(kind) * animator.Owner.LocalScale.X;
        return Math.Clamp(body.Velocity.Flat.Length() / speed, 0.35f, 2.2f);
    }

    /// <summary>Tufts of fur and a puff of dust; nothing that looks like a wound.</summary>
    public static BreakLook Fur(string name, Quadruped kind) =>
        new(name, [kind.Coat, kind.Pale, Light(kind.Coat)], Cream, kind.Cry, BreakSounds.Poof);

    /// <summary>
    /// Gives a creature a four-legged figure, a capsule body, a selectable, hit points that break in
    /// <paramref name="look"/>, and its motor, which the caller tunes and then drives with one behaviour.
    /// </summary>
    public static Character FourLegged(
        this SceneObject creature,
        Quadruped kind,
        float size,
        Destructible destruct,
        BreakLook look,
        params SAction[] actions
    )
    {
        kind.Dress(creature.Child("Model").Scaled(size), FourLegs);
        float height = Height(kind, size);
        float radius = Radius(kind, size);
        creature.Capsule(radius, height, new(0, height / 2 + Sole, 0));
        // The head stands out ahead of the upright body: a ball whose front is the tip of the muzzle, so that the
        // snout is as solid as the rest and stops at the fox, a fire's ring or a wall rather than reaching into them.
        // A little smaller than the skull, and on a layer of its own that passes through the ground and water.
        float head = kind.Skull * size * HeadShare;
        creature.Child("Head").Sphere(head, new(0, kind.HeadCentre.Y * size, Reach(kind, size) - head)).Layer =
            Layers.Head;
        creature.PickedWhereDrawn(kind.Mesh, size);
        creature.Add(new Body());
        creature.Add(new UniqueID { uid_prefix = "c_" });
        creature.Add(new Selectable { use_range = UseRange(radius, Reach(kind, size)), actions = actions });

        destruct.attack_center = creature.Child("Aim").At(0, kind.BodyCentre.Y * size, 0);
        destruct.hit_range = MathF.Max(radius + 0.3f, 0.6f);
        destruct.destroy_delay = VanishDelay;
        creature.Breakable(destruct, look);

        return creature.Add(
            new Character
            {
                attack_audio = kind.Cry,
                moving_threshold = 0.15f,
                ground_layer = LayerMask.Of(Layers.Floor, Layers.Default),
            }
        );
    }

    /// <summary>
    /// How near its middle a player comes to use a creature, in units: near enough to reach its side, and far enough
    /// that the tip of its muzzle, as it turns to face the player, stops short of the player's body.
    /// </summary>
    public static float UseRange(float radius, float reach) => MathF.Max(radius + 1, reach + VisitorRoom);

    /// <summary>The fox's half width and a hand's breadth besides, in units.</summary>
    const float VisitorRoom = 0.75f;

    static float Height(Quadruped kind, float size) => kind.Height * size * 0.8f;

    /// <summary>How far ahead of its middle a kind's muzzle reaches at this size, in units.</summary>
    public static float Reach(Quadruped kind, float size) => kind.Snout.Z * size;

    /// <summary>The radius of a kind's body at this size, in units.</summary>
    public static float Radius(Quadruped kind, float size) =>
        MathF.Min(kind.Trunk.Z * size * 0.85f, Height(kind, size) / 2);

    /// <summary>
    /// Gives a creature a box round the whole of its figure as modelled, head, ears and tail included, that a tap
    /// finds it by, though its body is a narrower capsule. The box is a trigger, so nothing bumps into it or walks
    /// round it, and it turns with the creature.
    /// </summary>
    public static void PickedWhereDrawn(this SceneObject creature, Mesh figure, float size)
    {
        var drawn = figure.Bounds;
        creature.Child("Pick").Box(drawn.Size * size + new Vector3(2 * PickMargin), drawn.Centre * size, trigger: true);
    }

    /// <summary>How far round its modelled figure a creature is picked, for the give of its poses, in units.</summary>
    const float PickMargin = 0.06f;

    /// <summary>The walking speed at which a kind's feet do not slide at this size, in units a second.</summary>
    public static float WalkSpeed(Quadruped kind, float size) => QuadrupedMotions.WalkSpeed(kind) * size;

    public static float RunSpeed(Quadruped kind, float size) => QuadrupedMotions.TrotSpeed(kind) * size;
}
