using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Content.Tests;

static class ValleyVisit
{
    /// <summary>
    /// A game on a wide screen that has gone from the pet into a place by its button, and settled there; the caves
    /// are walked into from the valley. <paramref name="beforeEntering"/> runs at the pet, before the button is pressed;
    /// <paramref name="afterFrame"/> after every frame of the game.
    /// </summary>
    public static Headless FromPet(
        string place = Homestead.Name,
        Action? beforeEntering = null,
        Action? afterFrame = null
    )
    {
        var game = Headless.Start(
            setup: new() { BeforeFirstScene = () => Screen.Resize(1280, 720), AfterFrame = afterFrame }
        );
        game.ReachPet();
        game.Run(1);
        beforeEntering?.Invoke();
        string button = place == Caves.Name ? Homestead.Name : place;
        game.Click(button);
        game.UntilScene(button, seconds: 30);
        game.Run(1.5f);
        if (place == Caves.Name)
            Rounds.IntoCaves(game);
        return game;
    }

    /// <summary>A new game of the Wilds grown from <paramref name="seed"/>, gone into from the pet by its button.</summary>
    public static Headless IntoWilds(int seed) =>
        FromPet(
            Wilds.Name,
            () =>
            {
                PlayerData.NewGame("wilds");
                PlayerData.Get().world_seed = seed;
            }
        );

    /// <summary>The Wilds' lake whose zone lies nearest the middle.</summary>
    public static BiomeZone NearestLake() =>
        WorldGenerator.Get()!.zones.Where(zone => zone.data!.is_water).MinBy(zone => zone.Owner.Position.Length())!;
}
