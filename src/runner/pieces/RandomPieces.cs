namespace Chatterpaws.Runner;

/// <summary>Makes every sixth broken barrel or pot leave a power-up.</summary>
public sealed class RandomPowerUpSelect : Component
{
    const int PiecesPerDrop = 6;

    public static int ObjectCount;
    public static bool canGivePowerUps;

    protected override void OnStart()
    {
        if (++ObjectCount < PiecesPerDrop)
            return;
        Dice.Pick(GameController.Static.powerUps).Spawn(Owner.Position).Destroy(20);
        (canGivePowerUps, ObjectCount) = (false, 0);
        RunnerKeys.Add("brokenCount", 1);
    }
}

/// <summary>Shows one of two groups of coins.</summary>
public sealed class RandomCoinActivation : Component
{
    public required SceneObject[] coinsGroup;

    protected override void OnStart() => coinsGroup[Dice.Range(1, 5) < 3 ? 1 : 0].SetActive(true);
}

/// <summary>Shows all coins but the last two, and then any one.</summary>
public sealed class CoinRandomActivation : Component
{
    public required SceneObject[] coins;

    protected override void OnStart()
    {
        foreach (var coin in coins.SkipLast(2))
            coin.SetActive(true);
        Dice.Pick(coins).SetActive(true);
    }
}

/// <summary>Shows a few of its objects; the same one may be drawn twice.</summary>
public sealed class RandomObjectEnabler : Component
{
    public required SceneObject[] objects;
    public int NumOfEnableObjs;

    protected override void OnEnable() => Array.ForEach(objects, each => each.SetActive(false));

    protected override void OnStart()
    {
        for (int i = 0; i < NumOfEnableObjs; i++)
            Dice.Pick(objects).SetActive(true);
    }
}
