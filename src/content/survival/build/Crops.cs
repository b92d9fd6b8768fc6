using Thornvale;

namespace Chatterpaws.Content;

/// <summary>
/// The garden's crops, three stages each, sown on a one-unit grid so that a bed comes out in rows. A carrot and a
/// clump of wheat are taken whole when ripe; a pumpkin vine goes on bearing.
/// </summary>
public static class Crops
{
    /// <summary>Game hours that each stage takes to grow.</summary>
    const float StageHours = 8;

    /// <summary>Game hours for a new pumpkin to ripen on a grown vine.</summary>
    const float PumpkinHours = 12;

    /// <summary>The three stages of a carrot, which gives <paramref name="harvest"/> when pulled.</summary>
    public static Template[] Carrot(ItemData? harvest) =>
        [
            Stage("Carrot seedling", 0, CropModels.CarrotSeedling),
            Stage("Carrot tops", 1, CropModels.CarrotLeafy),
            Stage(
                "Carrots",
                2,
                CropModels.CarrotRipe,
                plant => (plant.fruit, plant.death_on_harvest) = (harvest, true)
            ),
        ];

    /// <summary>The three stages of a pumpkin, whose grown vine ripens one <paramref name="harvest"/> after another.</summary>
    public static Template[] Pumpkin(ItemData? harvest) =>
        [
            Stage("Pumpkin seedling", 0, CropModels.PumpkinSeedling),
            Stage("Pumpkin vine", 1, CropModels.PumpkinVine),
            Stage(
                "Pumpkin patch",
                2,
                CropModels.PumpkinRipe,
                (plant, crop) =>
                {
                    (plant.fruit, plant.fruit_grow_time) = (harvest, PumpkinHours);
                    plant.fruit_model = crop.Child("Fruit").Show(CropModels.PumpkinFruit);
                }
            ),
        ];

    /// <summary>The three stages of a clump of wheat, which gives <paramref name="harvest"/> when cut.</summary>
    public static Template[] Wheat(ItemData? harvest) =>
        [
            Stage("Wheat sprouts", 0, CropModels.WheatSprout),
            Stage("Green wheat", 1, CropModels.WheatGreen),
            Stage(
                "Ripe wheat",
                2,
                CropModels.WheatRipe,
                plant => (plant.fruit, plant.death_on_harvest) = (harvest, true)
            ),
        ];

    const int Stages = 3;

    /// <summary>With a full can in the paw, a tap on anything growing waters it.</summary>
    public static readonly SAction Watering = new ActionWaterPlant { title = "Water", required_item = Kinds.Watering };

    static Template Stage(string name, int stage, Func<Shape> model, Action<Plant>? ripe = null) =>
        Stage(name, stage, model, ripe == null ? null : (plant, _) => ripe(plant), taken: ripe != null);

    static Template Stage(
        string name,
        int stage,
        Func<Shape> model,
        Action<Plant, SceneObject>? ripe,
        bool taken = false
    ) =>
        new(
            name,
            crop =>
            {
                crop.Child("Model").Show(model);
                crop.Sphere(0.3f, new(0, 0.25f, 0));
                crop.Add(new UniqueID());
                crop.Add(
                    new Selectable
                    {
                        use_range = 1.2f,
                        // A crop taken whole when ripe bears until it is picked, so a tap on it picks it and there is
                        // nothing left to water; a vine that goes on bearing is watered between its fruit.
                        actions =
                            ripe == null ? [Watering]
                            : taken ? [new ActionHarvest { title = "Pick" }]
                            : [new ActionHarvest { title = "Pick" }, Watering],
                    }
                );
                crop.Breakable(new Destructible { hp = 10 }, Breakables.Leafy);
                crop.Add(
                    new Buildable
                    {
                        type = BuildableType.Grid,
                        build_fx = BuildEffects.Sown,
                        build_audio = BuildEffects.SownSound,
                    }
                );
                var plant = crop.Add(
                    new Plant
                    {
                        growth_stage = stage,
                        nb_stages = Stages,
                        grow_time = StageHours,
                        gather_audio = ItemSounds.PickUp,
                    }
                );
                ripe?.Invoke(plant, crop);
            }
        );
}
