/*
 * Checks what coins, missions and videos buy, and that nothing is paid or charged twice. Progress
 * lives in the Store, so a test prepares it through the arguments of OpenMap, acts through the
 * menus and reads the same keys back. Loading SelectScene again in the middle of a test stands for
 * a later visit, which must carry on from the stored values.
 */
using static Chatterpaws.Runner.Tests.MapPlay;

namespace Chatterpaws.Runner.Tests;

public class SpendingTests
{
    /// <summary>
    /// A ladder already under way, with its first mission complete but not yet paid. A counter
    /// holds what is left to do, so zero and anything below it, such as -4, count as done.
    /// </summary>
    static readonly (string, int)[] FirstMissionDone =
    [
        ("startDailes", 1),
        ("Mission", 1),
        ("MissionCoinsCount", -4),
        ("MissionMagnetPowerCount", 0),
        ("MissionJumpCount", 0),
    ];

    [Fact]
    public void TheLadderIsSeededOnceAndLeavesTheStoreAlone()
    {
        using var game = OpenMap(("MagnetPower", 3));
        game.Follow("Missions");
        Assert.True(game.Shows("Jump 200 times, Left 100"));
        // If the second visit seeded the ladder again, the text would return to 100 left instead
        // of showing this 7.
        Store.SetInt("MissionJumpCount", 7);

        Scenes.Load("SelectScene");
        game.Follow("Missions");

        Assert.True(game.Shows("Jump 200 times, Left 7"));
        Assert.Equal((1, 3), (Store.GetInt("Mission"), Store.GetInt("MagnetPower")));
    }

    [Fact]
    public void AMissionsRewardIsPaidOnceAndCannotBeSpentTwice()
    {
        // The reward of 100 turns 850 into 950, which is still too little for the first magnet
        // level. Opening the missions a second time must leave both the balance and Mission 2 as
        // they are.
        using var game = OpenMap([.. FirstMissionDone, ("TotalCoins", 850)]);
        game.Follow("Missions");
        Assert.True(game.Shows("Collect 20 Jet Pack, Left 20"));
        Assert.True(game.Shows("950"));

        Scenes.Load("SelectScene");
        game.Follow("Missions", "Close", "Store", "BuyMagnet");

        Assert.True(game.Shows("Not enough coins"));
        Assert.Equal((2, 950, 0), (Store.GetInt("Mission"), Balance, Store.GetInt("MagnetPower")));
    }

    [Fact]
    public void TheWholeLadderPaysEveryReward()
    {
        string[] counters =
        [
            "Coins",
            "MagnetPower",
            "FlyPower",
            "2XPower",
            "JumpPower",
            "Jump",
            "Roll/Slide",
            "DestroyBarrel",
            "DestroyPots",
        ];
        using var game = OpenMap();
        game.Follow("Missions");

        // Zeroing all the counters completes the current mission whichever of them it reads.
        // Mission rises by one a round and stops at 11; the rounds beyond that would spoil the
        // total if a reward were paid repeatedly.
        for (int round = 1; round <= 12; round++)
        {
            Assert.Equal(Math.Min(round, 11), Store.GetInt("Mission"));
            Array.ForEach(counters, counter => Store.SetInt($"Mission{counter}Count", 0));
            game.Step(3);
        }

        Assert.Equal(23100, Balance);
        Assert.True(game.Shows("You finished every mission!"));
    }

    [Theory]
    [InlineData("BuyMagnet", "MagnetCount_Ingame", 5, 10000)]
    [InlineData("BuyMultiplier", "MultiplierCount_Ingame", 16, 14000)]
    [InlineData("BuyFlyPower", "FlyPower_Ingame", 8, 18000)]
    [InlineData("BuyJumpPower", "JumpPower_Ingame", 8, 22000)]
    public void TheStoreSellsFourLevelsAtRisingPrices(string button, string key, int value, int spent)
    {
        using var game = OpenMap(("TotalCoins", 50000));
        // Five presses for four levels: the last one must cost nothing. The starting 50000 exceeds
        // the dearest sum, 22000, so a lack of coins cannot be what stops the sale.
        game.Follow(["Store", .. Enumerable.Repeat(button, 5)]);

        Assert.Equal((value, 50000 - spent), (Store.GetInt(key), Balance));
        Assert.True(game.Shows("Full"));
    }

    [Theory]
    [InlineData(1999, 2, 1999)]
    [InlineData(2000, 3, 0)]
    public void AnUpgradeNeedsNoMoreThanItsPrice(int coins, int level, int left)
    {
        using var game = OpenMap(("TotalCoins", coins), ("Player1Fly", 2));
        game.Follow("Animals", "Next animal", "Upgrade Fly");

        Assert.Equal((level, left), (Store.GetInt("Player1Fly"), Balance));
        // The refused purchase is the one that leaves coins over, so a remainder above zero
        // doubles as the sign that the notice is due.
        Assert.Equal(left > 0, game.Shows("Not enough coins"));
    }

    [Fact]
    public void AVideoEarnsTheFirstLevelForTheAnimalOnShowAlone()
    {
        using var game = OpenMap();
        var ads = PretendAds.InstallLoaded(game);
        ads.HasVideo = true;
        Scenes.Load("SelectScene");
        game.Follow("Animals", "Next animal", "Free Jump");

        // A skipped video followed by a finished one must add up to a single level, for the second
        // animal and at no cost.
        ads.EndVideo(Services.VideoResult.Skipped);
        ads.EndVideo(Services.VideoResult.Finished);
        game.Step();

        Assert.Equal((0, 1, 0), (Store.GetInt("Player0Jump"), Store.GetInt("Player1Jump"), Balance));
        Assert.True(game.CanClick("Upgrade Jump"));
    }
}
