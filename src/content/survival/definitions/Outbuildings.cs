/*
 * Pairs each building's construction data with the template that puts it in the world. The data
 * property supplies the words, the icon model, the template and the recipe, while the template
 * shows the same model, adds colliders and behaviour, and ends by passing the data back to
 * Structures.Placed. The two refer to each other, which works because both references sit inside
 * lambdas and are read only when those run. Anvil and oven recipes are open from the start; the
 * shelter, rain barrel and lantern post stay hidden until Reading.BuilderBook teaches them.
 */
using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>
/// What a settled camp adds once there is iron and a workbench: an anvil for the smith's work, an oven to bake in, a
/// shelter out of the wind, a barrel of rain to drink from, and a lantern post to see by at night.
/// </summary>
public static class Outbuildings
{
    /// <summary>Warmth as the player's heat counts it: an oven is cooler than an open fire.</summary>
    const float OvenHeat = 40;

    /// <summary>Cold kept off under the shelter's roof, about as much as a coat.</summary>
    static readonly BonusEffectData Sheltered = new()
    {
        effect_id = "shelter_warm",
        type = BonusType.ColdResist,
        value = 6,
    };

    /// <summary>
    /// Made near a furnace from three iron bars and a log. The lantern post names Kinds.Anvil as
    /// its station, so this has to be built before that one can be.
    /// </summary>
    public static ConstructionData Anvil =>
        Define(
            ref field,
            () =>
                Structures.Construction(
                    "anvil",
                    "Anvil",
                    "Iron on a stump, for the smith's work: swords, helmets and lantern posts are hammered out here.",
                    StructureModels.Anvil,
                    AnvilPrefab,
                    data =>
                        data.Recipe(
                            Kinds.Camp,
                            Kinds.Furnace,
                            Crafted.IronBar,
                            Crafted.IronBar,
                            Crafted.IronBar,
                            Gathered.Log
                        )
                )
        );

    /// <summary>
    /// Needs a workbench, five stones, a log and twigs. Meals names Kinds.Oven as the station for
    /// its bread and pies, so they depend on this building.
    /// </summary>
    public static ConstructionData Oven =>
        Define(
            ref field,
            () =>
                Structures.Construction(
                    "oven",
                    "Stone oven",
                    "A round clay oven on a stone plinth. Bread and pies are baked in it, and it cooks like a fire.",
                    StructureModels.Oven,
                    OvenPrefab,
                    data =>
                        data.Recipe(
                            Kinds.Camp,
                            Kinds.Workbench,
                            Gathered.Stone,
                            Gathered.Stone,
                            Gathered.Stone,
                            Gathered.Stone,
                            Gathered.Stone,
                            Gathered.Log,
                            Gathered.Twigs
                        )
                )
        );

    public static ConstructionData Shelter =>
        Define(
            ref field,
            () =>
                Structures.Construction(
                    "shelter",
                    "Shelter",
                    "A thatched roof on four posts. Sit under it and the cold wind cannot reach you.",
                    StructureModels.Shelter,
                    ShelterPrefab,
                    data =>
                    {
                        // Nine entries, one per unit: four logs, one lot of planks and four of
                        // fibre.
                        data.Recipe(
                            Kinds.Camp,
                            Kinds.Workbench,
                            Gathered.Log,
                            Gathered.Log,
                            Gathered.Log,
                            Gathered.Log,
                            Crafted.Planks,
                            Gathered.Fibre,
                            Gathered.Fibre,
                            Gathered.Fibre,
                            Gathered.Fibre
                        );
                        // Recipe sets craftable to true and this sets it back to false, so it must
                        // stay the later of the two calls.
                        data.Taught();
                    }
                )
        );

    public static ConstructionData RainBarrel =>
        Define(
            ref field,
            () =>
                Structures.Construction(
                    "rain_barrel",
                    "Rain barrel",
                    "Catches the rain. Drink from it, or fill a flask or a watering can, without walking to the pond.",
                    StructureModels.RainBarrel,
                    RainBarrelPrefab,
                    data =>
                    {
                        data.Recipe(
                            Kinds.Camp,
                            Kinds.Workbench,
                            Crafted.Planks,
                            Crafted.Planks,
                            Crafted.Planks,
                            Crafted.Rope
                        );
                        // Also listed in Reading.BuilderBook; a recipe marked Taught that no book
                        // lists would stay hidden.
                        data.Taught();
                    }
                )
        );

    public static ConstructionData LanternPost =>
        Define(
            ref field,
            () =>
                Structures.Construction(
                    "lantern_post",
                    "Lantern post",
                    "A lantern that never goes out, to light the way home after dark.",
                    StructureModels.LanternPost,
                    LanternPostPrefab,
                    data =>
                    {
                        // The only recipe here that needs an anvil as its station, so a player who
                        // has learned it must still build one first.
                        data.Recipe(Kinds.Camp, Kinds.Anvil, Gathered.Log, Crafted.IronBar, Gathered.Twigs);
                        data.Taught();
                    }
                )
        );

    public static readonly Template AnvilPrefab = new(
        "Anvil",
        anvil =>
        {
            anvil.Child("Model").Show(StructureModels.Anvil);
            Structures.Solid(anvil, StructureModels.Anvil, Kinds.Anvil);
            // Makes the anvil a place to craft at, offering the groups in Kinds.Crafting.
            anvil.Add(new CraftStation { craft_groups = Kinds.Crafting });
            Structures.Placed(anvil, Anvil);
        }
    );

    public static readonly Template OvenPrefab = new(
        "Oven",
        oven =>
        {
            oven.Child("Model").Show(StructureModels.Oven);
            // The light's z of 0.9 matches the glowing disc in StructureModels.Oven, so the light
            // seems to come from the mouth. Move both together.
            Lamp(oven, new(0, 0.45f, 0.9f), new(1, 0.58f, 0.28f), range: 3.5f, intensity: 1.1f);
            Structures.Solid(oven, StructureModels.Oven, Kinds.Oven);
            // Always hot, so a fish or a mushroom cooks at it as at a campfire.
            var select = oven.Require<Selectable>();
            // The existing groups are spread first, so the oven keeps what it had and gains
            // Kinds.Fire, the merge_target of Meals.Cooking. That is what lets raw food be used on
            // it.
            select.groups = [.. select.groups, Kinds.Fire];
            // A separate route from the fire above: this one serves recipes such as bread and
            // pies, which are crafted from ingredients and not cooked from a single item.
            oven.Add(new CraftStation { craft_groups = Kinds.Bakehouse });
            oven.Add(new HeatSource { heat = OvenHeat, heat_range = 3 });
            Structures.Placed(oven, Oven);
        }
    );

    public static readonly Template ShelterPrefab = new(
        "Shelter",
        shelter =>
        {
            shelter.Child("Model").Show(StructureModels.Shelter);
            // Only the posts and the bench stop a walker: the fox walks in under the roof.
            foreach (var (x, z) in new[] { (-1.05f, -0.8f), (1.05f, -0.8f), (-1.05f, 0.8f), (1.05f, 0.8f) })
                shelter.Box(new(0.2f, 1.6f, 0.2f), new(x, 0.8f, z));
            // Matches the bench in the model, centred at z -0.55. A height of 0.5 centred at 0.25
            // spans 0 to 0.5, so it rests on the ground. The post boxes likewise follow the
            // model's posts at x ±1.05 and z ±0.8, so moving either in the model means moving its
            // box.
            shelter.Box(new(1.5f, 0.5f, 0.45f), new(0, 0.25f, -0.55f));
            // The shelter adds its own UniqueID and Selectable because it does not go through
            // Structures.Solid, which the other buildings use with their whole model.
            shelter.Add(new UniqueID());
            shelter.Add(new Selectable { type = SelectableType.InteractBound, use_range = 1.2f });
            // Used only to work out how far the bonus reaches; it adds no collider.
            var size = new Vector3(2.6f, 2, 2.4f);
            shelter.Add(new BonusAura { effect = Sheltered, range = Structures.RestReach(size) });
            Structures.Placed(shelter, Shelter);
        }
    );

    public static readonly Template RainBarrelPrefab = new(
        "Rain barrel",
        barrel =>
        {
            barrel.Child("Model").Show(StructureModels.RainBarrel);
            // Registers the barrel under Kinds.Water and gives it a drink worth 30 thirst, as much
            // as a berry juice gives.
            Structures.Solid(
                barrel,
                StructureModels.RainBarrel,
                Kinds.Water,
                new ActionDrinkPond { title = "Drink", drink_thirst = 30 }
            );
            Structures.Placed(barrel, RainBarrel);
        }
    );

    public static readonly Template LanternPostPrefab = new(
        "Lantern post",
        post =>
        {
            post.Child("Model").Show(StructureModels.LanternPost);
            Lamp(post, new(0.66f, 1.7f, 0), new(1, 0.85f, 0.6f), range: 5, intensity: 0.8f);
            // Null where the other buildings pass a kind: the post belongs to no station or source
            // group.
            Structures.Solid(post, StructureModels.LanternPost, null);
            Structures.Placed(post, LanternPost);
        }
    );

    /// <summary>
    /// Hangs the light on its own child, placed relative to the owner, so it is separate from the
    /// child that shows the model.
    /// </summary>
    static void Lamp(SceneObject owner, Vector3 at, Vector3 colour, float range, float intensity) =>
        owner
            .Child("Light")
            .At(at)
            .Add(
                new Light
                {
                    Colour = colour,
                    Range = range,
                    Intensity = intensity,
                }
            );
}
