/*
 * Handles what the player runs through: coins, pickups, barrels and pots. OnTriggerEnter tries the
 * tags in that order, stops at the first match, and ignores everything after a crash. Each of the
 * four powers starts in TakePickup, through BeginPower, and ends in its own public method, through
 * EndPower, so a change to its indicator, bar or flags concerns both places. No timer is kept
 * here: a power lasts until its end method is called.
 */
namespace Chatterpaws.Runner;

public sealed partial class PlayerController : ITriggerListener
{
    const int ProjectilesInRefill = 10;

    public static event EventHandler? switchOnMagnetPower,
        switchOFFMagnetPower,
        DestroyUpCoins;

    public SceneObject powerObj_JetPack = null!,
        powerObj_Magnet = null!;
    public bool isMagnetIndicator,
        isMultiplierIndicator,
        isFlyModeIndicator,
        isJumpModeIndicator;
    public int Coin;

    static ProgressBar Bars => Hud.progressBarScript;

    public void OnTriggerEnter(Collider other)
    {
        if (HasCrashed)
            return;
        var (thing, tag) = (other.Owner, other.Owner.Tag);
        if (tag.Contains("Coin"))
            TakeCoin(thing);
        else if (TakePickup(thing, tag))
        {
            SoundController.Play("PickUp");
            Consume(thing);
        }
        else if (tag.Contains("Barrel"))
            BreakBarrel(thing);
        else if (tag.Contains("Pots"))
            BreakPot(thing);
    }

    public void enbleCoinParticle() => Hud.inGameCoinCount = ++Coin;

    public void disEnbleCoinParticle() { }

    /// <summary>
    /// The flags are lowered before the event goes out, so listeners find the magnet already off.
    /// </summary>
    public void switchOffMagnet()
    {
        EndPower(Hud.magnetIndicator, Bars.magnetProgressBar);
        coinControl.isONMagetPower = isMagnetIndicator = false;
        powerObj_Magnet.SetActive(false);
        switchOFFMagnetPower?.Invoke(this, EventArgs.Empty);
    }

    public void switchOffMultiplier()
    {
        EndPower(Hud.multiplierIndicator, Bars.multiplierProgressBar);
        isMultiplierIndicator = false;
        // Goes back to the stored value instead of halving, so a stored 3 that was doubled to 6 is
        // 3 again.
        Hud.multiplierValue = Store.GetInt(Power.Multiplier.ValueKey, 1);
    }

    public void PowerJumpReset()
    {
        EndPower(Hud.playerInJumpIndicator, Bars.jumpModeProgressbar);
        powerJump = isJumpModeIndicator = false;
    }

    /// <summary>
    /// Restores the ground speed from presentSpeed, since Fly has overwritten speed with TopSpeed
    /// while addSpeed left both alone.
    /// </summary>
    public void JetPackPowerReset()
    {
        EndPower(Hud.playerInFlyIndicator, Bars.flyModeProgressBar);
        (Track.cameraScript.currentCam, isFlyModeIndicator) = (PlayerCamera.Cam.NormalCam, false);
        ShowJetpack(false);
        SoundController.Static.jetPackSound.Volume = 0;
        Owner.Rotation = Quaternion.Identity;
        DestroyUpCoins?.Invoke(this, EventArgs.Empty);
        // After a crash in flight the jetpack still has to be cleared away, but going on would set
        // PlayerAlive and revive the animal.
        if (HasCrashed)
            return;
        playerAnimator.Fire("JetPackLand");
        (CurrentState, speed) = (PlayerStates.PlayerAlive, presentSpeed);
        Track.obstacleGen.resetObstacles();
    }

    void TakeCoin(SceneObject coin)
    {
        // With the magnet on, the coin is sent to the player instead of being destroyed here, and
        // it joins the total 0.1 seconds later. The mission counts it at once either way.
        if (isMagnetIndicator && coin.Get<coinControl>() is { } control)
        {
            control.MoveToPlayer();
            CallAfter(0.1f, enbleCoinParticle);
        }
        else
        {
            enbleCoinParticle();
            Consume(coin);
        }
        SoundController.Static.playCoinSound();
        MissionGoal.Coins.CountOne();
    }

    bool TakePickup(SceneObject pickup, string tag)
    {
        if (tag.Contains("Magnet"))
        {
            BeginPower("Magnet Power", MissionGoal.Magnets, Hud.magnetIndicator, Bars.magnetProgressBar);
            coinControl.isONMagetPower = isMagnetIndicator = true;
            powerObj_Magnet.SetActive(true);
            switchOnMagnetPower?.Invoke(this, EventArgs.Empty);
        }
        else if (tag.Contains("Multiplier"))
        {
            BeginPower(
                " Score Multiplier",
                MissionGoal.Multipliers,
                Hud.multiplierIndicator,
                Bars.multiplierProgressBar
            );
            // A second multiplier taken while the first still runs does not double again: 2
            // becomes 4 and stays 4.
            Hud.multiplierValue *= isMultiplierIndicator ? 1 : 2;
            isMultiplierIndicator = true;
        }
        else if (tag.Contains("Projectile") || pickup.Name.Contains("Projectile"))
            Hud.UpdateProjectileCountText(Track.TotalProjectileCount += ProjectilesInRefill);
        else if (tag.Contains("JumpMode"))
        {
            BeginPower("Jump Shoe", MissionGoal.Shoes, Hud.playerInJumpIndicator, Bars.jumpModeProgressbar);
            powerJump = isJumpModeIndicator = true;
        }
        else if (tag.Contains("FlyMode"))
            TakeOff();
        else
            return false;
        return true;
    }

    /// <summary>
    /// The climb starts from the present height, and Fly eases flyHeight from there to
    /// CruisingHeight. stopObsticalIns stays set until Run next finds the ground.
    /// </summary>
    void TakeOff()
    {
        BeginPower(" JetPack Power", MissionGoal.Jetpacks, Hud.playerInFlyIndicator, Bars.flyModeProgressBar);
        ShowJetpack(true);
        (CurrentState, flyHeight, isFlyModeIndicator) = (PlayerStates.fly, Owner.Position.Y, true);
        SoundController.Static.jetPackSound.Volume = 0.5f;
        playerAnimator.Fire("JetPackJump");
        Track.GenerateCoins_FlyMode();
        Track.stopObsticalIns = true;
    }

    void ShowJetpack(bool shown)
    {
        powerObj_JetPack.SetActive(shown);
        // A model without spring bones is allowed.
        if (BoneSet.Exists())
            BoneSet.Enabled = shown;
    }

    static void BeginPower(string title, MissionGoal task, SceneObject indicator, Image bar)
    {
        Hud.ShowPowerIndicatorAnim();
        (Hud.powerUpIndicatorText.Text, bar.Fill) = (title, 1);
        indicator.SetActive(true);
        task.CountOne();
    }

    /// <summary>
    /// Leaves the bar full, not empty, as it is when a power begins.
    /// </summary>
    static void EndPower(SceneObject indicator, Image bar)
    {
        indicator.SetActive(false);
        bar.Fill = 1;
    }

    /// <summary>Hidden first, so that a second physics step in the same frame cannot meet it again.</summary>
    static void Consume(SceneObject thing)
    {
        thing.SetActive(false);
        thing.Destroy();
    }
}
