/*
 * Checks what is placed along the track and when it is taken away again: rows of obstacles,
 * obstacle groups, ground blocks, flight coins and broken barrels. Apart from the row test, which
 * builds a small scene of its own, the tests open a bare track, adjust the GameController through
 * Track, and let time pass. Positions are compared with PlayerController.thisPosition, because the
 * runner keeps moving. Templates have to be assigned before the code that spawns them runs.
 */
namespace Chatterpaws.Runner.Tests;

public class SpawningTests
{
    /// <summary>
    /// Looked up on each use, so it follows the controller of the game that the current test has
    /// opened.
    /// </summary>
    static GameController Track => GameController.Static;

    /// <summary>
    /// The numbers index AllObjects: 0 is an empty place, 1 a blocker and 2 a hurdle. Three
    /// blockers lose one, so two stand; a gap or a hurdle already offers a way through, so those
    /// rows stay whole with two and three pieces.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 2)]
    [InlineData(1, 0, 1, 2)]
    [InlineData(1, 2, 1, 3)]
    public void EachRowOfAGroupLeavesAWayThrough(int left, int middle, int right, int leftStanding)
    {
        var group = new ObjectGroupCreator
        {
            isRandomized = false,
            Objects = [new(left, middle, right, 0), new(left, middle, right, 0)],
            offSetZ = [new(5), new(30)],
        };
        using var game = Headless.Start(scene =>
        {
            scene
                .Child("Table")
                .Add(new ObjectContainer { AllObjects = [null!, new("Blocker", _ => { }), new("Hurdle", _ => { })] });
            group.End = scene.Child("End");
            scene.Child("Group").Add(group);
        });
        game.Step(2);

        // Empty places create no child, so counting children by their distance gives the pieces
        // standing in each row. The end marker lands at 40, ten beyond the last row at 30.
        var rows = group.Owner.Children.CountBy(piece => piece.LocalPosition.Z);
        Assert.Equal([new(5, leftStanding), new(30, leftStanding)], rows);
        Assert.Equal(40, group.End!.LocalPosition.Z);
    }

    [Fact]
    public void TheGeneratorKeepsEightGroupsAndWaitsWhenFarAhead()
    {
        using var game = BareTrack.Open();
        game.Step();
        var generator = Track.obstacleGen;
        generator.CreateNewObstacle();
        var first = generator.Obstacle;

        // Far more calls than there is room for: old groups give way so that eight remain, and the
        // generator stops moving on once it is about 200 ahead of the runner.
        for (int i = 0; i < 50; i++)
            generator.CreateNewObstacle();
        game.Step();

        Assert.False(first.Exists());
        Assert.Equal(8, generator.AllObjects.Count(group => group.Exists()));
        Assert.InRange(generator.Owner.Position.Z - PlayerController.thisPosition.Z, 199, 211);
    }

    [Fact]
    public void BlocksAreLaidEndToEndNeverFromTheLastTemplateAndClearedBehind()
    {
        using var game = BareTrack.Open();
        // The groundDestroyer on each block is also what the test finds the blocks by.
        Template Block(string name) => new(name, block => block.Add(new groundDestroyer()));
        (Track.NewWayDistance, Track.distanceToStopWorlds) = (10, 100);
        Track.World1 = [Block("Street"), Block("Square"), Block("Spare")];

        game.Run(25);

        var blocks = Stage.FindAll<groundDestroyer>().ConvertAll(block => block.Owner);
        float player = PlayerController.thisPosition.Z;
        // Zipping the list with itself shifted by one pairs neighbours, which must lie exactly one
        // NewWayDistance of 10 apart, without gaps or overlaps. This relies on FindAll returning
        // the blocks in the order they were laid.
        Assert.All(
            blocks.Zip(blocks.Skip(1)),
            pair => Assert.Equal(10, pair.Second.Position.Z - pair.First.Position.Z)
        );
        Assert.DoesNotContain(blocks, block => block.Name.Contains("Spare"));
        Assert.InRange(blocks[^1].Position.Z - player, 9, 21);
        Assert.InRange(player - blocks[0].Position.Z, 118, 155);
    }

    [Fact]
    public void AFlightLaysCoinsForItsStrengthAndTakesThemAwayOnLanding()
    {
        using var game = BareTrack.Open(("FlyPower_Ingame", 2));
        game.Step();
        game.Meet("Pickup", "FlyMode");

        Assert.Equal(14, Track.upCoins.Count);
        // Fourteen pieces have thirteen gaps of 80 between them, so the first and the last lie
        // 1040 apart.
        Assert.Equal(13 * 80, Track.upCoins[^1].Position.Z - Track.upCoins[0].Position.Z, 0.01f);

        game.Until(() => game.Find<PlayerController>().IsOnFoot, seconds: 8);
        game.Step();
        Assert.DoesNotContain(Track.upCoins, coins => coins.Exists());
    }

    [Fact]
    public void BallsBreakBarrelsAndEverySixthLeavesAPowerUp()
    {
        using var game = BareTrack.Open();
        Track.brokenBarrel = new("Staves", pieces => pieces.Add(new RandomPowerUpSelect()));
        Track.powerUps = [new("Prize", prize => prize.Tag = "Prize")];
        Track.ProjectileOffset = new(0, 0, 1);
        Track.Projectile = new(
            "Ball",
            ball => ball.Add(new ShurikenController { speed = 60, particalEffect = Track.powerUps[0] })
        );
        game.Step();

        for (int thrown = 1; thrown <= 7; thrown++)
        {
            var barrel = new SceneObject("Barrel") { Tag = "Barrel" }.At(
                PlayerController.thisPosition + 15 * Vector3.Forward
            );
            barrel.Box(new(2, 4, 1), trigger: true);
            InputController.Static.ThrowShuriken();
            // At speed 60 a ball covers 24 units in this time, enough to reach a barrel placed 15
            // ahead.
            game.Run(0.4f);

            Assert.False(barrel.Exists());
            // Integer division gives 0 for the first five throws and 1 for the sixth and seventh.
            // The prizes are never picked up here, so the count is a running total.
            Assert.Equal(thrown / 6, Stage.Tagged("Prize").Count);
        }
        Assert.Equal((13, 0), (Track.TotalProjectileCount, game.Find<PlayerController>().barrelPotTouche_Count));
    }
}
