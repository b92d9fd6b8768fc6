/*
 * Saves a garden in one game and reads it back in a second, comparing the two. Ids, damage, stages
 * and fruit are noted just before the save, and the first game is disposed before the second
 * starts on the same data folder.
 */
namespace Thornvale.Tests;

public sealed class SavedGardenTests
{
    [Fact]
    public void A_saved_garden_comes_back_in_a_fresh_game_as_it_was_left()
    {
        using var folder = new TemporaryFolder();
        List<(string Uid, int HP)> fences;
        List<(string Uid, int Stage, bool Fruit)> crops;
        using (var game = Garden.Start(setup: new() { DataFolder = folder.Path }))
        {
            game.Step();
            var whole = Construction.Create(Garden.Post, new(2, 0, -2));
            var hit = Construction.Create(Garden.Post, new(4, 0, -2));
            // A post starts with 30 hp, so this one is saved at 18 beside a whole one at 30, which
            // shows that wear is kept per object.
            hit.GetDestructible()!.TakeDamage(12);
            Plant.Create(Garden.Carrots, new(-2, 0, -2), 1);
            var vine = Plant.Create(Garden.Pumpkins, new(-4, 0, -2), 2);
            vine.GrowFruit();
            game.Step();

            fences = [.. Construction.GetAll().Select(each => (each.GetUID(), each.GetDestructible()!.hp))];
            crops = [.. Plant.GetAll().Select(each => (each.GetUID(), each.growth_stage, each.HasFruit()))];
            Assert.True(TheGame.Get().Save("garden"));
        }

        using var later = Garden.Start(
            setup: new() { DataFolder = folder.Path },
            record: () =>
            {
                // PlayerData is static, so the record in memory is dropped first; what comes back
                // is then read from the folder.
                PlayerData.Unload();
                PlayerData.LoadLast();
            }
        );
        later.Step(2);

        // The lists are compared in order, so the loaded objects must also come back in the order
        // they were noted.
        Assert.Equal(fences, [.. Construction.GetAll().Select(each => (each.GetUID(), each.GetDestructible()!.hp))]);
        Assert.Equal(crops, [.. Plant.GetAll().Select(each => (each.GetUID(), each.growth_stage, each.HasFruit()))]);
        Assert.All(Construction.GetAll(), each => Assert.Equal(TheGame.SpawnsName, each.Owner.Parent!.Name));
        Assert.Equal((2, 2), (PlayerData.Get().built_constructions.Count, PlayerData.Get().sowed_plants.Count));
        Assert.True(Plant.GetAll().Single(each => each.data == Garden.Pumpkins).fruit_model!.ActiveSelf);
    }
}
