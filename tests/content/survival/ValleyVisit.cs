using System.Runtime.CompilerServices;
using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Content.Tests;

static class ValleyVisit
{
    /// <summary>What notes the objects that the scenes placed in each game gone into from the pet, to find orphans by.</summary>
    static readonly ConditionalWeakTable<Headless, SaveOrphans> Orphans = [];

    /// <summary>
    /// The records of the game's save that stand for nothing now, of a game gone into by <see cref="FromPet"/>: what
    /// stands in the place is noted first, as it may have come up since the place was entered.
    /// </summary>
    public static List<string> OrphansOf(Headless game)
    {
        Assert.True(Orphans.TryGetValue(game, out var orphans), "the game was not gone into from the pet");
        orphans.Note();
        return orphans.Find();
    }

    /// <summary>
    /// A game on a wide screen that has gone from the pet into a place by its button, and settled there; the caves
    /// are walked into from the valley. <paramref name="beforeEntering"/> runs at the pet, before the button is pressed;
    /// <paramref name="afterFrame"/> after every frame of the game, each of which lets <paramref name="frameTime"/>
    /// seconds pass.
    /// </summary>
    public static Headless FromPet(
        string place = Homestead.Name,
        Action? beforeEntering = null,
        Action? afterFrame = null,
        float frameTime = Headless.FrameTime
    )
    {
        var orphans = new SaveOrphans();
        var game = Headless.Start(
            setup: new()
            {
                BeforeFirstScene = () => Screen.Resize(1280, 720),
                FrameTime = frameTime,
                AfterFrame = () =>
                {
                    orphans.AfterFrame();
                    afterFrame?.Invoke();
                },
            }
        );
        Orphans.Add(game, orphans);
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
    public static Headless IntoWilds(int seed, float frameTime = Headless.FrameTime) =>
        FromPet(
            Wilds.Name,
            () =>
            {
                PlayerData.NewGame("wilds");
                PlayerData.Get().world_seed = seed;
            },
            frameTime: frameTime
        );

    /// <summary>The Wilds' lake whose zone lies nearest the middle.</summary>
    public static BiomeZone NearestLake() =>
        WorldGenerator.Get()!.zones.Where(zone => zone.data!.is_water).MinBy(zone => zone.Owner.Position.Length())!;
}
