/*
 * Reads the item, construction and plant registries once the valley has loaded, and checks that
 * the definitions carry their pictures, texts, growth stages and building effects. The checks
 * gather the ids of those that fall short and expect none, so a failure names the culprits.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>Everything a player can hold, build or grow shows a picture and says what it is.</summary>
public sealed class DefinitionsTests : IDisposable
{
    // The registries are read as the valley loads them; nothing here is played, so the valley is started directly.
    readonly Headless game = Headless.Start(
        Homestead.Name,
        setup: new() { BeforeFirstScene = () => PlayerData.NewGame("definitions") }
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_item_construction_and_plant_has_an_icon_a_title_and_a_line_of_description_and_plants_grow_in_stages()
    {
        game.Step();
        var all = Everything();
        Assert.NotEmpty(all);

        // One missing part is enough to be listed, and a title or description of spaces alone
        // counts as missing.
        var bare = all.Where(each =>
                each.icon == null || string.IsNullOrWhiteSpace(each.title) || string.IsNullOrWhiteSpace(each.desc)
            )
            .Select(each => each.id);
        Assert.Empty(bare);
        Assert.Empty(
            PlantData.GetAll().Where(plant => plant.growth_stage_prefabs.Length < 2).Select(plant => plant.id)
        );
    }

    [Fact]
    public void Every_station_that_a_recipe_is_made_beside_has_a_picture_for_the_recipe_card()
    {
        game.Step();
        // OfType drops the null stations of things that need none, and Distinct leaves one entry
        // for a station shared by several recipes.
        var stations = Everything().Select(each => each.craft_near).OfType<GroupData>().Distinct().ToList();
        Assert.Contains(Kinds.Workbench, stations);
        Assert.Empty(stations.Where(station => station.icon == null).Select(station => station.group_id));
    }

    [Fact]
    public void Every_construction_goes_up_with_a_puff_and_a_sound()
    {
        game.Step();
        Assert.NotEmpty(ConstructionData.GetAll());
        // A construction with no prefab, or whose prefab has no Buildable, gives null here; null
        // fails the pattern, so it is listed as well.
        Assert.Empty(
            ConstructionData
                .GetAll()
                .Where(each =>
                    each.construction_prefab?.Sample.Get<Buildable>()
                        is not { build_fx: not null, build_audio: not null }
                )
                .Select(each => each.id)
        );
    }

    /// <summary>
    /// The cast makes the sequence one of CraftData, so the other two kinds can be joined to it.
    /// </summary>
    static List<CraftData> Everything() =>
        ItemData.GetAll().Cast<CraftData>().Concat(ConstructionData.GetAll()).Concat(PlantData.GetAll()).ToList();
}
