/*
 * Spawns what a run puts in the player's way: obstacles, power-ups, coins, projectiles and the
 * pieces of broken things. ON_GAME_Start puts GenerateObstacles, GeneratePowerUps and
 * GenerateCoins on timers. The coin groups of a flight are kept in upCoins, so that the
 * PlayerController.DestroyUpCoins event can remove them together.
 */
namespace Chatterpaws.Runner;

public sealed partial class GameController
{
    const float CoinGroupSpacing = 80;
    const int LeastFlightCoinGroups = 12;

    public Template[] powerUps = [],
        coins = [],
        coins_FlyMode = [];
    public Template Projectile = null!,
        brokenBarrel = null!,
        brokenPot = null!;

    /// <summary>The x of each lane, for power-ups.</summary>
    public float[] lanePositions = [];

    /// <summary>Where a projectile starts, from the player.</summary>
    public Vector3 ProjectileOffset;

    /// <summary>The height of the coin groups of a flight.</summary>
    public float coinHeight = 20;

    public int TotalProjectileCount = 10;
    public int newPowerUp,
        coin_Index,
        newCoins;
    public readonly List<SceneObject> upCoins = [];
    public SceneObject? barrel,
        pot;

    public void GenerateObstacles()
    {
        // The timer keeps running while this flag is set; its calls just do nothing.
        if (!stopObsticalIns)
            obstacleGen.CreateNewObstacle();
    }

    public void GeneratePowerUps()
    {
        Log.Info("GeneratePowerUps");
        var place = new Vector3(Dice.Pick(lanePositions), 2, Owner.Position.Z - 10);
        Dice.Pick(powerUps).Spawn(place, Quaternion.Identity).Name = $"powerUp{newPowerUp++}";
    }

    public void GenerateCoins()
    {
        // The index serves the object's name alone, as the template is drawn at random. With three
        // templates the names run Coin 0, 1, 2, 0.
        if (coin_Index >= coins.Length)
            coin_Index = 0;
        // The lead over the player's current z grows with the running count: 0, then 80, then 160.
        var place = new Vector3(0, 1.5f, PlayerZ + CoinGroupSpacing * newCoins++);
        Dice.Pick(coins).Spawn(place, Quaternion.Identity).Name = $"Coin {coin_Index++}";
    }

    public void GenerateCoins_FlyMode()
    {
        // A stored value of 3 gives 15 groups, from 80 to 1200 ahead of the player.
        for (int k = 1; k <= Store.GetInt(Power.Jetpack.ValueKey) + LeastFlightCoinGroups; k++)
        {
            var place = new Vector3(0, coinHeight, PlayerZ + CoinGroupSpacing * k);
            upCoins.Add(coins_FlyMode[AnyButLast(coins_FlyMode.Length)].Spawn(place, Quaternion.Identity));
        }
    }

    public void onDestoryUPCoinsCall(object? sender, EventArgs args)
    {
        // Entries stay in the list, so a later call meets groups that are already gone and has to
        // skip them.
        foreach (var group in upCoins)
            if (group.Exists())
                group.Destroy();
    }

    public void GenerateWeapon()
    {
        // No shot is made while time is slowed or stopped, or when none are left.
        if (Clock.Scale < 1 || TotalProjectileCount <= 0)
            return;
        // The name takes the count before it drops: with 20 left, this one is Projectile20 and 19
        // remain.
        Projectile.Spawn(player.Position + ProjectileOffset, Quaternion.Identity).Name =
            $"Projectile{TotalProjectileCount--}";
        QelEvents.Call("projectileTween");
    }

    public void GenerateBrokenBarrel() =>
        barrel = Shatter(brokenBarrel, ref PlayerController.isBarrelBroken, ShurikenController.brokenBarrrel);

    public void GenerateBrokenPots() =>
        pot = Shatter(brokenPot, ref PlayerController.isPotBroken, ShurikenController.brokenPot + 2 * Vector3.Up);

    /// <summary>
    /// The flag says who broke the thing: the player, which puts the pieces just ahead of the
    /// player, or a shot, which puts them at shotPlace. It is cleared through the ref, so the next
    /// break counts as a shot unless the flag is set again.
    /// </summary>
    SceneObject Shatter(Template template, ref bool byPlayer, Vector3 shotPlace)
    {
        var pieces = template.Spawn(byPlayer ? player.Position + 2 * Vector3.Forward : shotPlace);
        byPlayer = false;
        pieces.Destroy(1);
        return pieces;
    }
}
