/*
 * Shows the levels of an animal's four powers and sells further ones. Levels live in the store,
 * one key for each animal and power; the fields are copies that InitUI reloads before redrawing
 * the marks and buttons. Both ways to pay end in Buy: a button press takes coins, while a finished
 * video calls OnVideoReward, which uses the power name kept in rewardStr.
 */
namespace Chatterpaws.Runner;

/// <summary>One animal's upgrade panel. The first level of a power is earned by a video, the rest are bought.</summary>
public sealed class PlayerAttributes : VideoListener
{
    /// <summary>
    /// Multiplied by the level already held: going from 2 to 3 costs 2000 coins.
    /// </summary>
    public const int PricePerLevel = 1000;

    /// <summary>The number of the animal.</summary>
    public int PlayerTag;

    /// <summary>A mark for each level there is.</summary>
    public required SceneObject[] magnetFill,
        multiplierFill,
        flyFill,
        JumpFill;
    public required SceneObject magnetBuy,
        multiplierBuy,
        flyBuy,
        JumpBuy;
    public required SceneObject magnetFree,
        multiplierFree,
        flyFree,
        JumpFree;
    public required SceneObject UnSufficentCoins;
    public SceneObject? UnlockImg;
    public int magnetLevel,
        multiplierLevel,
        flyLevel,
        JumpLevel;

    /// <summary>The power that the pending video pays for.</summary>
    public string rewardStr = "";

    public void InitUI()
    {
        magnetLevel = Store.GetInt(LevelKey("Magnet"));
        multiplierLevel = Store.GetInt(LevelKey("Multi"));
        flyLevel = Store.GetInt(LevelKey("Fly"));
        JumpLevel = Store.GetInt(LevelKey("Jump"));
        UpdateMagnet();
        UpdateMultiplier();
        UpdateFly();
        UpdateJump();
    }

    public void UpdateMagnet() => Refresh(magnetLevel, magnetFill, magnetBuy, magnetFree);

    public void UpdateMultiplier() => Refresh(multiplierLevel, multiplierFill, multiplierBuy, multiplierFree);

    public void UpdateFly() => Refresh(flyLevel, flyFill, flyBuy, flyFree);

    public void UpdateJump() => Refresh(JumpLevel, JumpFill, JumpBuy, JumpFree);

    public void BuyMagnet(bool isVideo) => Buy("Magnet", isVideo);

    public void BuyMulti(bool isVideo) => Buy("Multi", isVideo);

    public void BuyFly(bool isVideo) => Buy("Fly", isVideo);

    public void BuyJump(bool isVideo) => Buy("Jump", isVideo);

    /// <summary>
    /// The name goes into the stored key as it is, so it must be Magnet, Multi, Fly or Jump, the
    /// ones that InitUI reads.
    /// </summary>
    public void BuyButtonClicked(string name) => Buy(name, isVideo: false);

    public void FreeVideoClicked(string name)
    {
        SoundController.Click();
        // Without ads or a loaded video, the press only clicks, and rewardStr keeps its value.
        if (Ads is not { IsRewardedVideoReady: true })
            return;

        // Before the video, which may fail and end at once.
        rewardStr = name;
        TryShowVideo();
    }

    protected override void OnEnable() => InitUI();

    protected override void OnVideoReward() => Buy(rewardStr, isVideo: true);

    /// <summary>
    /// Animal 3 gives "Player3Magnet". Levels already saved are found only while this form stays
    /// the same.
    /// </summary>
    string LevelKey(string power) => $"Player{PlayerTag}{power}";

    void Buy(string power, bool isVideo)
    {
        int level = Store.GetInt(LevelKey(power));
        if (!isVideo)
        {
            SoundController.Click();
            int price = level * PricePerLevel;
            if (price > TotalCoins.Static.getCoinCount())
            {
                // Leaves before anything is charged or stored.
                UnSufficentCoins.SetActive(true);
                return;
            }
            TotalCoins.Static.SubtractCoins(price);
        }
        Store.SetInt(LevelKey(power), level + 1);
        // Reads the new level back into the fields, so the panel matches the store.
        InitUI();
    }

    /// <summary>
    /// Level 0 shows the free button, levels from 1 to one below the number of marks show the buy
    /// button, and a full row shows neither. Marks are only switched on, which suffices because Buy
    /// only raises levels.
    /// </summary>
    static void Refresh(int level, SceneObject[] marks, SceneObject buy, SceneObject free)
    {
        free.SetActive(level == 0);
        buy.SetActive(level > 0 && level < marks.Length);
        foreach (var mark in marks.Take(level))
            mark.SetActive(true);
    }
}
