/*
 * Defines the plants and the seed items that sow them. A seed item points at its PlantData through
 * plant_data and gets the shared Sowing action, while the PlantData lists one template for each
 * growth stage, youngest first. Field crops take their stages from Crops; the bush, the tree and
 * the sunflower build theirs with Stage, ending in a Bearing stage that adds fruit to the same
 * base. Some definitions refer to each other, as a plant's fruit can be the very seed it grows
 * from.
 */
using Thornvale;
using static Chatterpaws.Content.Palette;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>What grows from a seed: crops for the garden, bushes and trees that bear fruit again and again.</summary>
public static class Gardens
{
    /// <summary>Game hours for each stage of a bush or a tree, and for its fruit to come back.</summary>
    const float BushStageHours = 10,
        BushFruitHours = 16,
        TreeStageHours = 16,
        TreeFruitHours = 24,
        FlowerStageHours = 6,
        SeedHeadHours = 20;

    /// <summary>
    /// One instance shared by all the seed items here, so changing it changes every one of them.
    /// Each puts it first in its list, ahead of the actions Make.Item gave.
    /// </summary>
    static readonly SAction Sowing = new ActionPlant { title = "Plant" };

    /// <summary>
    /// The carrot item is handed to Crops, which makes the stage templates, so what the crop yields
    /// is chosen here and how it grows is not.
    /// </summary>
    public static PlantData Carrots =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "carrots",
                    title = "Carrots",
                    desc = "Three stages from seed to root. Water them to hurry them along.",
                    icon = ModelIcons.Of(CropModels.CarrotRipe),
                    growth_stage_prefabs = Crops.Carrot(Gathered.Carrot),
                }
        );

    public static PlantData Pumpkins =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "pumpkins",
                    title = "Pumpkins",
                    desc = "A sprawling vine that goes on giving pumpkins once it is grown.",
                    icon = ModelIcons.Of(CropModels.PumpkinRipe),
                    growth_stage_prefabs = Crops.Pumpkin(Gathered.Pumpkin),
                }
        );

    public static PlantData Wheat =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "wheat",
                    title = "Wheat",
                    desc = "Green blades, then golden ears. Cut it ripe for a sheaf of wheat.",
                    icon = ModelIcons.Of(CropModels.WheatRipe),
                    growth_stage_prefabs = Crops.Wheat(Gathered.Wheat),
                }
        );

    /// <summary>
    /// Stage numbers count from 0 and must match the order of the list, and the total passed to
    /// each stage must match its length: here 0, 1 and 2 of 3. The sprout keeps the narrow default
    /// body, while the two bush stages take the wide one. The icon is a bush with its berries on,
    /// but the last stage uses the bare bush, because the berries are a model of their own.
    /// </summary>
    public static PlantData BerryBush =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "berry_bush",
                    title = "Berry bush",
                    desc = "Sown from a berry, it grows into a bush that fruits every day or so.",
                    icon = ModelIcons.Of(RipeBush),
                    growth_stage_prefabs =
                    [
                        Stage("Berry sprout", 0, 3, BushStageHours, Sprout),
                        Stage("Young bush", 1, 3, BushStageHours, Nature.Bush, BushBody),
                        Bearing(
                            "Berry bush",
                            2,
                            3,
                            BushStageHours,
                            Nature.Bush,
                            Gathered.Berries,
                            BushFruitHours,
                            RedBerries,
                            BushBody
                        ),
                    ],
                }
        );

    /// <summary>
    /// All three stages keep the default body of 0.4, so a player can walk in under the crown of
    /// the grown tree. The grown stage takes the bare tree and the apples separately; giving it the
    /// icon's model would leave apples showing after the picking.
    /// </summary>
    public static PlantData AppleTree =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "apple_tree",
                    title = "Apple tree",
                    desc = "Plant an apple's pip and, given time, a tree full of apples.",
                    icon = ModelIcons.Of(Nature.AppleTree),
                    growth_stage_prefabs =
                    [
                        Stage("Apple seedling", 0, 3, TreeStageHours, Sprout),
                        Stage("Apple sapling", 1, 3, TreeStageHours, Sapling),
                        Bearing(
                            "Apple tree",
                            2,
                            3,
                            TreeStageHours,
                            Nature.BareAppleTree,
                            Gathered.Apple,
                            TreeFruitHours,
                            Nature.AppleTreeApples
                        ),
                    ],
                }
        );

    /// <summary>
    /// Only two stages, so the flower bears after the shoot. Its fruit is SunflowerSeeds, whose
    /// plant_data is this plant again. Bearing takes the fruit as a value, so the seeds are asked
    /// for while this list is being built, not when a plant is placed. No fruit model is passed, so
    /// Bearing sets none.
    /// </summary>
    public static PlantData Sunflower =>
        Define(
            ref field,
            () =>
                new()
                {
                    id = "sunflower",
                    title = "Sunflower",
                    desc =
                        "Tall and golden. Its head fills with seeds to pick and sow again, and a row of them cheers up "
                        + "any camp.",
                    icon = ModelIcons.Of(Garden.Sunflower),
                    growth_stage_prefabs =
                    [
                        Stage("Sunflower shoot", 0, 2, FlowerStageHours, Sprout),
                        Bearing("Sunflower", 1, 2, FlowerStageHours, Garden.Sunflower, SunflowerSeeds, SeedHeadHours),
                    ],
                }
        );

    public static ItemData CarrotSeeds =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "carrot_seeds",
                    "Carrot seeds",
                    "Dug up from soft ground. Plant them in a sunny spot.",
                    ItemModels.CarrotSeeds,
                    item => (item.plant_data, item.actions) = (Carrots, [Sowing, .. item.actions]),
                    size: 0.55f
                )
        );

    public static ItemData PumpkinSeeds =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "pumpkin_seeds",
                    "Pumpkin seeds",
                    "Flat and pale. A pumpkin vine sleeps in each one.",
                    ItemModels.PumpkinSeeds,
                    item => (item.plant_data, item.actions) = (Pumpkins, [Sowing, .. item.actions]),
                    size: 0.55f
                )
        );

    /// <summary>
    /// The model is wrapped in a lambda because Pouch needs a colour, while Make.Item takes a
    /// function without arguments.
    /// </summary>
    public static ItemData SunflowerSeeds =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "sunflower_seeds",
                    "Sunflower seeds",
                    "Striped seeds from the meadow.",
                    () => ItemModels.Pouch(Slate),
                    item => (item.plant_data, item.actions) = (Sunflower, [Sowing, .. item.actions]),
                    size: 0.55f
                )
        );

    public static ItemData WheatSeeds =>
        Define(
            ref field,
            () =>
                Make.Item(
                    "wheat_seeds",
                    "Wheat seeds",
                    "Plump grains kept back for sowing. Rub them out of a sheaf, or dig them up in the meadow.",
                    ItemModels.WheatSeeds,
                    item =>
                    {
                        (item.plant_data, item.actions) = (Wheat, [Sowing, .. item.actions]);
                        // One sheaf of wheat, with no station, gives three seeds. Wheat yields
                        // that same sheaf when grown, so a harvest can be turned back into sowing.
                        item.Recipe(Kinds.Materials, null, Gathered.Wheat);
                        item.craft_quantity = 3;
                    },
                    size: 0.55f
                )
        );

    /// <summary>How far from its stem a plant is solid, in units; a grown bush is as solid as its leaves are thick.</summary>
    const float PlantBody = 0.4f,
        BushBody = 0.75f;

    /// <summary>
    /// Builds what all stages share: model, solid ball, identity, watering, breaking and growth.
    /// Bearing extends the result, so a change here reaches the fruiting stages as well.
    /// </summary>
    static Template Stage(string name, int stage, int stages, float hours, Func<Shape> model, float body = PlantBody) =>
        new(
            name,
            plant =>
            {
                plant.Child("Model").Show(model);
                // The ball's centre is 0.05 lower than its radius, so it dips that far into the
                // ground whatever its size: a body of 0.4 is centred at 0.35, one of 0.75 at 0.70.
                plant.Sphere(body, new(0, body - 0.05f, 0));
                plant.Add(new UniqueID());
                // The range is the same for every body, so it has to stay above the widest, 0.75,
                // or a player would be stopped before coming near enough.
                plant.Add(new Selectable { use_range = 1.2f, actions = [Crops.Watering] });
                // Bearing leaves this loot as it is, so a plant in fruit is set to drop the same
                // twigs as a sprout.
                plant.Breakable(new Destructible { hp = 10, loots = [Gathered.Twigs] }, Breakables.Leafy);
                plant.Add(new Buildable { build_fx = BuildEffects.Sown, build_audio = BuildEffects.SownSound });
                // The stage counts from 0, so the last one is nb_stages - 1; hours is in game
                // time.
                plant.Add(
                    new Plant
                    {
                        growth_stage = stage,
                        nb_stages = stages,
                        grow_time = hours,
                        gather_audio = ItemSounds.PickUp,
                    }
                );
            }
        );

    /// <summary>A grown plant; a fruit model of its own shows on it only while there is a fruit to pick.</summary>
    static Template Bearing(
        string name,
        int stage,
        int stages,
        float hours,
        Func<Shape> model,
        ItemData fruit,
        float fruitHours,
        Func<Shape>? fruitModel = null,
        float body = PlantBody
    ) =>
        Stage(name, stage, stages, hours, model, body)
            .Variant(
                name,
                plant =>
                {
                    // Require relies on Stage having added the Plant and the Selectable already,
                    // so this step has to run after the base setup.
                    var grown = plant.Require<Plant>();
                    (grown.fruit, grown.fruit_grow_time) = (fruit, fruitHours);
                    // Without a model, fruit_model is left unset and the plant has no separate
                    // part to show or hide.
                    if (fruitModel != null)
                        grown.fruit_model = plant.Child("Fruit").Show(fruitModel);
                    // This replaces the list from Stage rather than adding to it, so watering is
                    // named again; left out, a grown plant could not be watered.
                    plant.Require<Selectable>().actions = [new ActionHarvest { title = "Pick" }, Crops.Watering];
                }
            );

    /// <summary>
    /// The shared first stage of the bush, the apple tree and the sunflower, so a change shows on
    /// all three.
    /// </summary>
    static Shape Sprout() => CropModels.Seedling();

    /// <summary>
    /// A round tree at half size, with its seed fixed at 9 so that saplings share one shape.
    /// </summary>
    static Shape Sapling() => Nature.RoundTree(Leaf, Lime, seed: 9, leaves: 30).Scale(0.5f);

    /// <summary>
    /// Used for the icon only. Its red has to match RedBerries, which the planted bush wears, or
    /// the icon and the bush will differ.
    /// </summary>
    static Shape RipeBush() => Nature.BerryBush(Red);

    static Shape RedBerries() => Nature.Berries(Red);
}
