/*
 * Checks how the runner reacts to swipes, keys, collisions and the magnet. Open starts a bare
 * track and hands over both the game, which the caller must dispose, and the player. Input goes
 * through Drag and Press, collisions through Meet, and the outcome is read from the player's own
 * state.
 */
namespace Chatterpaws.Runner.Tests;

public class SteeringTests
{
    static Headless Open(out PlayerController player)
    {
        var game = BareTrack.Open();
        // The run has to be under way before the first input or collision.
        game.Run(0.2f);
        player = game.Find<PlayerController>();
        return game;
    }

    /// <summary>
    /// Distances are in fifteenths of the screen width, so on a screen 540 wide one unit is 36
    /// pixels. A swipe of 0.9 is too short, and one of 1 across and 3 up or down is not sideways
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(-1.2f, 0, PlayerLane.one)]
    [InlineData(9, 2, PlayerLane.three)]
    [InlineData(0.9f, 0, PlayerLane.two)]
    [InlineData(1, 3, PlayerLane.two)]
    public void OnlyALongSidewaysSwipeChangesLane(float x, float y, PlayerLane lane)
    {
        using var game = Open(out var player);
        var middle = Screen.Size / 2;

        game.Drag(middle, middle + new Vector2(x, y) * Screen.Width / 15);

        Assert.Equal(lane, player.currentLane);
    }

    [Fact]
    public void TheEdgeOfTheTrackAndAWallBesideBothHoldTheLane()
    {
        using var game = Open(out var player);
        game.Press(Key.Left);
        game.Press(Key.Left);
        // The counter falls by one for a completed change of lane, so -1 shows that the second
        // press, at the edge, was not counted.
        Assert.Equal((PlayerLane.one, -1), (player.currentLane, Store.GetInt("MissionswipeLeftCount")));

        player.currentLane = PlayerLane.two;
        new SceneObject("Wall") { Tag = "Obstacle" }
            .At(-2, 1, 0)
            .Box(new(1, 4, 200));
        game.Press(Key.Left);
        Assert.Equal(PlayerLane.two, player.currentLane);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void ThreeStumblesEndTheRunOnlyInQuickSuccession(float pause, bool crashes)
    {
        using var game = Open(out var player);
        // Both kinds of stumble spawn pieces, so the bare track needs a template for each.
        GameController.Static.brokenBarrel = GameController.Static.brokenPot = new("Pieces", _ => { });

        game.Meet("Barrel", "Barrel");
        game.Meet("Pot", "Pots");
        game.Run(pause);
        game.Meet("Barrel", "Barrel");

        Assert.Equal(crashes, player.HasCrashed);
    }

    [Fact]
    public void TheMagnetDrawsInFarCoinsOnceEachAndOnlyWhileItLasts()
    {
        using var game = Open(out var player);
        var coin = new Template(
            "Coin",
            made =>
            {
                made.Tag = "Coin";
                made.Box(Vector3.One, trigger: true);
                made.Add(new coinControl());
            }
        );
        // Six units to the side and 14 ahead is out of the runner's own reach, so a coin laid here
        // counts only if the magnet fetches it. Coins laid before and after the pickup must both
        // come.
        SceneObject LayAside() => coin.Spawn(PlayerController.thisPosition + new Vector3(6, 0, 14));

        var early = LayAside();
        game.Meet("Pickup", "Magnet");
        var late = LayAside();
        game.Run(1);
        Assert.Equal((2, false, false), (player.Coin, early.Exists(), late.Exists()));

        game.Until(() => !player.isMagnetIndicator, seconds: 7);
        LayAside();
        game.Run(2);
        Assert.Equal(2, player.Coin);
    }
}
