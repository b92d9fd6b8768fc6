using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>What the player builds at camp: a fire to cook and keep warm by, stations to make things at, a bed and a tent
/// to sleep in, and a chest to keep things in.</summary>
public static class Structures
{
    /// <summary>
    /// Warmth as the player's heat counts it: a fire is well above a body's comfort, and standing by it outweighs the
    /// air, so that the warmth bar climbs high by a fire even in the caves.
    /// </summary>
    internal const float FireHeat = 90,
        FireWeight = 3,
        FurnaceHeat = 45;

    /// <summary>Game hours that a new fire burns unfed: from a morning start through the first night.</summary>
    const float FreshFuel = 30;

    /// <summary>Energy an hour beside a bed or a tent, against the three an hour that the fox spends awake: a night in
    /// the tent fills it from half, and one in a bed from nearly empty.</summary>
    static readonly BonusEffectData Rested = new()
    {
        effect_id = "bed_rest",
        type = BonusType.EnergyUp,
        value = 12,
    };

    static readonly BonusEffectData Snug = new()
    {
        effect_id = "tent_rest",
        type = BonusType.EnergyUp,
        value = 9,
    };

    public static ConstructionData Campfire =>
        Define(
            ref field,
            () =>
                Construction(
                    "campfire",
                    "Campfire",
                    "Warmth, light and a place to cook. Feed it logs or it burns out.",
                    StructureModels.FireRing,
                    CampfirePrefab,
                    data =>
                        data.Recipe(
                            Kinds.Camp,
                            null,
                            Gathered.Log,
                            Gathered.Log,
                            Gathered.Twigs,
                            Gathered.Stone,
                            Gathered.Stone
                        )
                )
        );

    public static ConstructionData Workbench =>
        Define(
            ref field,
            () =>
                Construction(
                    "workbench",
                    "Workbench",
                    "A sturdy table with a saw. Planks, tools and gear are made beside it.",
                    StructureModels.Workbench,
                    WorkbenchPrefab,
                    data =>
                        data.Recipe(
                            Kinds.Camp,
                            null,
                            Gathered.Log,
                            Gathered.Log,
                            Gathered.Log,
                            Gathered.Stone,
                            Crafted.Rope
                        )
                )
        );

    public static ConstructionData Chest =>
        Define(
            ref field,
            () =>
                Construction(
                    "chest",
                    "Chest",
                    "Twelve places to keep things safe at camp.",
                    Camp.Chest,
                    ChestPrefab,
                    data =>
                        data.Recipe(
                            Kinds.Camp,
                            Kinds.Workbench,
                            Crafted.Planks,
                            Crafted.Planks,
                            Crafted.Planks,
                            Crafted.Rope
                        )
                )
        );

    public static ConstructionData Tent =>
        Define(
            ref field,
            () =>
                Construction(
                    "tent",
                    "Cosy tent",
                    "Sleep snug until the sun comes up. Sleeping gives your energy back.",
                    TentModel,
                    TentPrefab,
                    data =>
                        data.Recipe(
                            Kinds.Camp,
                            null,
                            Gathered.Log,
                            Gathered.Log,
                            Crafted.Rope,
                            Crafted.Rope,
                            Gathered.Fibre,
                            Gathered.Fibre
                        )
                )
        );

    public static ConstructionData Bed =>
        Define(
            ref field,
            () =>
                Construction(
                    "bed",
                    "Bed",
                    "A real bed with a pillow. The best sleep in the valley.",
                    StructureModels.Bed,
                    BedPrefab,
                    data =>
                        data.Recipe(
                            Kinds.Camp,
                            Kinds.Workbench,
                            Crafted.Planks,
                            Crafted.Planks,
                            Crafted.Planks,
                            Gathered.Fibre,
                            Gathered.Fibre
                        )
                )
        );

    public static ConstructionData Furnace =>
        Define(
            ref field,
            () =>
                Construction(
                    "furnace",
                    "Furnace",
                    "Hot enough to melt iron out of ore. Give it the ore and wait.",
                    StructureModels.Furnace,
                    FurnacePrefab,
                    data =>
                        data.Recipe(
                            Kinds.Camp,
                            Kinds.Workbench,
                            Gathered.Stone,
                            Gathered.Stone,
                            Gathered.Stone,
                            Gathered.Stone,
                            Gathered.Log,
                            Gathered.Log
                        )
                )
        );

    public static ConstructionData CookingPot =>
        Define(
            ref field,
            () =>
                Construction(
                    "cooking_pot",
                    "Cooking pot",
                    "Put in what you have and stir: some mixes make a meal.",
                    StructureModels.CookingPot,
                    PotPrefab,
                    data =>
                        data.Recipe(
                            Kinds.Camp,
                            Kinds.Workbench,
                            Crafted.IronBar,
                            Crafted.IronBar,
                            Gathered.Stone,
                            Gathered.Stone
                        )
                )
        );

    public static ConstructionData Fence =>
        Define(
            ref field,
            () =>
                Construction(
                    "fence",
                    "Fence",
                    "Keeps the garden tidy and the rabbits out.",
                    StructureModels.FenceRun,
                    FencePrefab,
                    data => data.Recipe(Kinds.Camp, Kinds.Workbench, Crafted.Planks)
                )
        );

    /// <summary>A tap on a burnt-out fire puts on it what the fox has that burns.</summary>
    static readonly SAction Relighting = new ActionRelight { title = "Light", needs_line = "Needs a log or twigs" };

    public static readonly Template CampfirePrefab = new(
        "Campfire",
        fire =>
        {
            fire.Child("Ring").Show(StructureModels.FireRing);
            var logs = fire.Child("Logs").Show(StructureModels.FireLogs);
            var flame = fire.Child("Flame");
            flame.Show(StructureModels.FireFlame, castsShadow: false);
            flame
                .Child("Light")
                .At(0, 0.9f, 0)
                .Add(
                    new Light
                    {
                        Colour = new(1, 0.62f, 0.3f),
                        Range = 7,
                        Intensity = 1.4f,
                    }
                );
            // Fuel goes on the ring, so that a fire that has burnt out is lit again with a log; only a burning one
            // joins the fires that cook.
            // The ring's stones are its edge: nothing stands on them or over the flame.
            Solid(fire, StructureModels.FireRing, Kinds.FireRing, Relighting);
            fire.Add(
                new Firepit
                {
                    fire_group = Kinds.Fire,
                    fire_fx = flame,
                    fuel_model = logs,
                    start_fuel = FreshFuel,
                }
            );
            fire.Add(
                new HeatSource
                {
                    heat = FireHeat,
                    heat_weight = FireWeight,
                    heat_range = 6,
                }
            );
            Placed(fire, Campfire);
        }
    );

    public static readonly Template WorkbenchPrefab = new(
        "Workbench",
        bench =>
        {
            bench.Child("Model").Show(StructureModels.Workbench);
            Solid(bench, StructureModels.Workbench, Kinds.Workbench);
            bench.Add(new CraftStation { craft_groups = Kinds.Crafting });
            Placed(bench, Workbench);
        }
    );

    public static readonly Template ChestPrefab = new(
        "Chest",
        chest =>
        {
            chest.Child("Model").Show(StationModels.ChestBody);
            // The lid swings up while the chest's own storage is open.
            var lid = chest.Child("Lid").At(StationModels.LidHinge);
            lid.Child("Model").Show(StationModels.ChestLid);
            Solid(chest, StationModels.ChestBody, null, new ActionStorage { title = "Open" });
            chest.Add(new Storage { storage_size = 12 });
            chest.Add(new ChestAnim { chest_lid = lid });
            Placed(chest, Chest);
        }
    );

    public static readonly Template TentPrefab = new(
        "Tent",
        tent =>
        {
            tent.Child("Model").Show(TentModel);
            var size = new Vector3(2.6f, 2, 2.4f);
            // Shaped as its cloth falls, so that a tap on the ground beside it, below where its eaves would be if it
            // were a box, is for the ground.
            tent.MeshShape(Models.Of(TentBody), convex: true);
            Usable(tent, null, Sleeping(hp: 2));
            tent.Add(new BonusAura { effect = Snug, range = RestReach(size) });
            // Its eaves would hide the fox walking round behind it.
            tent.Add(new TransparentBehindFX { distance = 3.5f, opacity = 0.45f });
            Placed(tent, Tent);
        }
    );

    public static readonly Template BedPrefab = new(
        "Bed",
        bed =>
        {
            bed.Child("Model").Show(StructureModels.Bed);
            var size = new Vector3(1.1f, 0.6f, 2);
            Solid(bed, StructureModels.Bed, null, Sleeping(hp: 4));
            bed.Add(new BonusAura { effect = Rested, range = RestReach(size) });
            Placed(bed, Bed);
        }
    );

    public static readonly Template FurnacePrefab = new(
        "Furnace",
        furnace =>
        {
            // A building is put down facing the way the camera looks, so the mouth is turned back towards the player:
            // what is melted comes out where it can be seen and picked up.
            furnace.Child("Model").Turned(0, 180, 0).Show(StructureModels.Furnace);
            var glow = furnace.Child("Glow").At(0, 0.4f, -0.9f);
            glow.Add(
                new Light
                {
                    Colour = new(1, 0.55f, 0.25f),
                    Range = 3,
                    Intensity = 1.2f,
                }
            );
            Solid(furnace, FurnaceTurned, Kinds.Furnace);
            furnace.Add(
                new Furnace
                {
                    spawn_point = furnace.Child("Out").At(0, 0, -1.5f),
                    active_fx = glow,
                    progress_prefab = Bars.Progress,
                }
            );
            furnace.Add(new HeatSource { heat = FurnaceHeat, heat_range = 4 });
            Placed(furnace, Furnace);
        }
    );

    public static readonly Template PotPrefab = new(
        "Cooking pot",
        pot =>
        {
            pot.Child("Model").Show(StructureModels.CookingPot);
            Solid(pot, StructureModels.CookingPot, Kinds.MixingPot);
            pot.Add(
                new MixingPot
                {
                    recipes = [Meals.PumpkinSoup, Meals.MushroomStew, Meals.BerryJuice],
                    clear_on_mix = true,
                }
            );
            Placed(pot, CookingPot);
        }
    );

    public static readonly Template FencePrefab = new(
        "Fence",
        fence =>
        {
            fence.Child("Model").Show(StructureModels.FenceRun);
            fence.Box(new(1.05f, 0.8f, 0.15f), new(0, 0.4f, 0));
            fence.Add(new UniqueID());
            fence.Add(new Selectable { use_range = 1 });
            fence.Add(
                new Buildable
                {
                    type = BuildableType.Grid,
                    build_fx = BuildEffects.Built,
                    build_audio = BuildEffects.BuiltSound,
                }
            );
            fence.Add(new Construction { data = Fence });
        }
    );

    internal static ConstructionData Construction(
        string id,
        string title,
        string desc,
        Func<Shape> model,
        Template prefab,
        Action<ConstructionData> recipe
    )
    {
        var data = new ConstructionData
        {
            id = id,
            title = title,
            desc = desc,
            icon = ModelIcons.Of(model),
            construction_prefab = prefab,
        };
        recipe(data);
        return data;
    }

    /// <summary>
    /// A sleeper burns a quarter of the food and water of a fox awake, and wakes cheered: a fox put to bed half fed
    /// and watered may sleep on for sixteen hours and still have enough for the evening after.
    /// </summary>
    const float SleepHunger = 2.25f,
        SleepThirst = 3,
        SleepCheer = 2.5f;

    static SAction Sleeping(float hp) =>
        new ActionSleep
        {
            title = "Sleep",
            sleep_hp_hour = hp,
            sleep_hunger_hour = SleepHunger,
            sleep_thirst_hour = SleepThirst,
            sleep_hapiness_hour = SleepCheer,
            sleep_speed_mult = 8,
        };

    /// <summary>Units from the side of a building's box within which it is used, from whichever side one comes.</summary>
    const float UseRange = 1.2f;

    /// <summary>
    /// How far a bed's rest reaches: to wherever a sleeper lies down, within use of its box's bounds. Those bounds are
    /// square to the world, so a box turned on the ground reaches out to as much as its half-diagonal in each way, and
    /// their corner as far as that again times the root of two.
    /// </summary>
    internal static float RestReach(Vector3 size) =>
        new Vector2(size.X, size.Z).Length() / 2 * MathF.Sqrt(2) + UseRange + 0.5f;

    /// <summary>Solid as its model is drawn on it, and used by a tap or the action key.</summary>
    internal static void Solid(SceneObject owner, Func<Shape> model, GroupData? group, params SAction[] actions)
    {
        owner.SolidAsDrawn(model);
        Usable(owner, group, actions);
    }

    static void Usable(SceneObject owner, GroupData? group, params SAction[] actions)
    {
        owner.Add(new UniqueID());
        owner.Add(
            new Selectable
            {
                type = SelectableType.InteractBound,
                use_range = UseRange,
                groups = group == null ? [] : [group],
                actions = actions,
            }
        );
    }

    internal static void Placed(SceneObject owner, ConstructionData data)
    {
        owner.Add(new Buildable { build_fx = BuildEffects.Built, build_audio = BuildEffects.BuiltSound });
        owner.Add(new Construction { data = data });
    }

    static Shape TentModel() => Camp.Tent();

    static Shape FurnaceTurned() => StructureModels.Furnace().Yaw(180);

    /// <summary>The tent's solid: a ridge over a floor as wide as its cloth's foot, narrowing to nothing at the top.</summary>
    static Shape TentBody() =>
        Shapes
            .Box(TentFoot.X, TentFoot.Y, TentFoot.Z)
            .Up(TentFoot.Y / 2)
            .Warp(p => p with { X = p.X * (1 - p.Y / TentFoot.Y) });

    /// <summary>Width of the tent's cloth at its foot, height of its ridge, and length, in units.</summary>
    static readonly Vector3 TentFoot = new(2.6f, 1.95f, 2.4f);
}
