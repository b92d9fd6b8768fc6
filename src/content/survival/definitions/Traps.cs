using Thornvale;
using static Chatterpaws.Content.Palette;
using static Chatterpaws.Content.Shapes;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>
/// How the fox catches what it cannot chase down: a snare set where rabbits run, and a bowl of bait that draws them to
/// it. Both are picked up again as items and set down elsewhere.
/// </summary>
public static class Traps
{
    /// <summary>What a snare springs on: rabbits, and nothing that would break it or mind being caught.</summary>
    public static readonly GroupData SmallGame = new() { group_id = "small_game", title = "Small game" };

    /// <summary>Catches before the snare's cord wears through.</summary>
    const float SnareCatches = 8;

    /// <summary>Units: a rabbit that wanders this near the bowl smells it.</summary>
    const float BaitReach = 7;

    /// <summary>Enough to end a rabbit, not enough to matter to anything bigger.</summary>
    const int SnareDamage = 40;

    public static ConstructionData Snare =>
        Define(
            ref field,
            () =>
            {
                var data = Placed(
                    "snare",
                    "Snare",
                    "A noose on a bent sapling. Set it where rabbits run; tap it to set it again once it springs.",
                    SnareArmed,
                    SnarePrefab,
                    TrapKits.Snare
                );
                (data.durability_type, data.durability) = (DurabilityType.UsageCount, SnareCatches);
                data.Recipe(Kinds.Tools, null, Gathered.Twigs, Gathered.Twigs, Crafted.Rope);
                return data;
            }
        );

    public static ConstructionData BaitBowl =>
        Define(
            ref field,
            () =>
            {
                var data = Placed(
                    "bait_bowl",
                    "Bait bowl",
                    "Berries heaped in a wooden bowl. Rabbits that smell it come hopping over.",
                    Bowl,
                    BowlPrefab,
                    TrapKits.BaitBowl
                );
                data.Recipe(Kinds.Tools, null, Gathered.Log, Gathered.Berries, Gathered.Berries);
                return data;
            }
        );

    public static readonly Template SnarePrefab = new(
        "Snare",
        snare =>
        {
            var armed = snare.Child("Armed").Show(SnareArmed);
            var sprung = snare.Child("Sprung").Show(SnareSprung);
            snare.Box(new(1.4f, 0.5f, 1.4f), new(0, 0.25f, 0), trigger: true);
            Solid(snare, new ActionSetTrap { title = "Set again" }, new ActionTake { title = "Pick up" });
            snare.Add(
                new Trap
                {
                    damage = SnareDamage,
                    target_group = SmallGame,
                    active_model = armed,
                    triggered_model = sprung,
                }
            );
            Build(snare, Snare);
        }
    );

    public static readonly Template BowlPrefab = new(
        "Bait bowl",
        bowl =>
        {
            bowl.Child("Model").Show(Bowl);
            bowl.Sphere(0.35f, new(0, 0.15f, 0), trigger: true);
            Solid(bowl, new ActionTake { title = "Pick up" });
            bowl.Add(new Lure { range = BaitReach });
            Build(bowl, BaitBowl);
        }
    );

    static ConstructionData Placed(
        string id,
        string title,
        string desc,
        Func<Shape> model,
        Template prefab,
        ItemData carried
    ) =>
        new()
        {
            id = id,
            title = title,
            desc = desc,
            icon = ModelIcons.Of(model),
            construction_prefab = prefab,
            take_item_data = carried,
        };

    static void Solid(SceneObject owner, params SAction[] actions)
    {
        owner.Add(new UniqueID());
        owner.Add(new Selectable { use_range = 1.1f, actions = actions });
        owner.Add(new TooltipTarget());
    }

    static void Build(SceneObject owner, ConstructionData data)
    {
        owner.Add(new Buildable { build_fx = BuildEffects.Built, build_audio = BuildEffects.BuiltSound });
        owner.Add(new Construction { data = data });
    }

    /// <summary>A stake at either side with a bar across, a sapling bent down over them, and the noose laid open under it.</summary>
    public static Shape SnareArmed() =>
        (
            Frame(Rod(V(-0.5f, 0.32f, 0), V(0.5f, 0.34f, 0), 0.03f))
            + Sapling(V(-0.3f, 1.25f, 0.05f), V(0.2f, 0.8f, 0))
            + Cord(V(0.2f, 0.8f, 0), V(0.1f, 0.06f, -0.05f))
            + Ring(0.3f, 0.032f, 18, 4).Paint(Cream).At(0.05f, 0.04f, -0.1f)
        ).BakeOcclusion(0.3f);

    /// <summary>Sprung: the sapling springs up straight, the bar is knocked aside, and the noose hangs shut.</summary>
    public static Shape SnareSprung() =>
        (
            Frame(Rod(V(0.3f, 0.04f, -0.35f), V(0.75f, 0.05f, 0.35f), 0.03f))
            + Sapling(V(-0.5f, 0.75f, 0), V(-0.4f, 1.45f, 0))
            + Cord(V(-0.4f, 1.45f, 0), V(-0.3f, 0.75f, 0))
            + Ring(0.09f, 0.03f, 10, 4).Roll(80).Paint(Cream).At(-0.3f, 0.68f, 0)
        ).BakeOcclusion(0.3f);

    public static Shape SnareCoiled() =>
        Many(3, i => Ring(0.26f - i * 0.025f, 0.035f, 18, 4).Up(i * 0.06f)).Paint(Cream)
        + Many(2, i => Rod(V(-0.45f, 0, 0), V(0.45f, 0, 0), 0.04f).Yaw(40 + i * 90).Up(0.2f)).Paint(Wood);

    static Shape Frame(Shape bar) =>
        Many(2, i => Camp.Post().Scale(0.7f, 0.75f, 0.7f).Roll(i * 8 - 4).At(i == 0 ? -0.5f : 0.5f, 0, 0))
        + bar.Paint(WoodLight);

    /// <summary>Rooted beside the left stake, pulled over through <paramref name="via"/> to its tip.</summary>
    static Shape Sapling(Vector3 via, Vector3 tip) =>
        Sweep(V(-0.62f, 0, 0.05f), via, tip, 0.05f, 0.022f, 6, 8).Gradient(Bark, Wood)
        + Many(2, i => Frond(0.2f, 0.09f).Paint(Leaf).Yaw(i * 150 + 30).At(tip - V(0.02f, 0, 0)));

    static Shape Cord(Vector3 from, Vector3 to) => Rod(from, to, 0.016f, 4).Paint(Cream);

    public static Shape Bowl()
    {
        var bowl = Lathe(14, 0, 0, 0.2f, 0.02f, 0.34f, 0.1f, 0.38f, 0.22f, 0.34f, 0.23f, 0.3f, 0.14f, 0, 0.12f)
            .Paint(v => Mix(Bark, WoodLight, 0.3f + 0.5f * v.Normal.Y));
        var heap = Many(
            9,
            i =>
                Ball(0.075f, 8)
                    .Paint(i % 3 == 0 ? Wine : Red)
                    .At(
                        0.16f * MathF.Sin(i * 2.4f) * (i % 2),
                        0.2f + 0.05f * (i % 3),
                        0.16f * MathF.Cos(i * 2.4f) * (i % 2)
                    )
        );
        var leaf = Frond(0.22f, 0.09f).Paint(Leaf).Yaw(30).At(0.05f, 0.26f, 0);
        return (bowl + heap + leaf).BakeOcclusion(0.3f);
    }
}
