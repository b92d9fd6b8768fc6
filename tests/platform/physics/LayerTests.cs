/*
 * Checks that layer pairs ignored while a scene is built are forgotten when the next scene loads,
 * while pairs set for the whole game remain, whichever way round a pair is asked for.
 */
namespace Chatterpaws.Platform.Tests;

public class LayerTests
{
    [Fact]
    public void LayersThatASceneLetsPassMeetAgainInTheNextButTheGamesOwnPairsStay()
    {
        using var game = Headless.Start(
            _ => Physics.IgnoreLayers(0, 7),
            setup: new()
            {
                Scenes = [new("Next", _ => { })],
                ChangeGame = each => each with { IgnoredLayerPairs = [(3, 4)] },
            }
        );
        Assert.True(Physics.AreLayersIgnored(7, 0) && Physics.AreLayersIgnored(4, 3));

        Scenes.Load("Next");
        game.Step();
        Assert.Equal((false, true), (Physics.AreLayersIgnored(0, 7), Physics.AreLayersIgnored(3, 4)));
    }
}
