/*
 * Decides what a collision does to the player: nothing, a spring from a pad, or a crash that ends
 * the run or offers a continue. OnControllerHit sorts contacts by tag and sends obstacles to
 * CrashInto, while barrels and pots come from OnTriggerEnter and add up in StumbleOver. Both ways
 * of dying go through Die, after which LieDown settles the state in a later physics step.
 * RespwanPlayer brings the player back in two stages, and RecoverySpeed then works back up to
 * presentSpeed, where CrashInto saved the speed.
 */
namespace Chatterpaws.Runner;

public sealed partial class PlayerController : IControllerListener
{
    const float RespawnSpeed = 4,
        StumbleMemory = 5;

    public static Vector3 barrelPosition,
        potPosition;
    public static bool isBarrelBroken,
        isPotBroken;

    /// <summary>How many barrels and pots in quick succession end the run.</summary>
    public int hitCount = 3;

    /// <summary>How far a vehicle knocks the animal.</summary>
    public Vector3 offset_zhuangfei = new(0, 2, -1);

    public Vector3 orginPosition;
    public SceneObject? lastHitObj;
    public bool IgnoreCollisions;
    public int barrelPotTouche_Count,
        num;

#pragma warning disable CS0067 // Coins listen to it, but nothing raises it yet.
    public static event EventHandler? gameEnded;
#pragma warning restore CS0067

    public void OnControllerHit(Contact contact)
    {
        string tag = contact.Collider.Owner.Tag;
        if (tag.Contains("Undefined"))
            return;
        if (tag.Contains("DoubleJump"))
        {
            // ProbeGround may have used the same pad just before, so a contact within 0.1 seconds
            // is passed over.
            if (Now - lastTriggerJumpTime > 0.1f)
                UsePad(contact.Collider);
        }
        else if (
            !HasCrashed
            && !IsIn(Double_Jump)
            && (tag.Contains("MoveCar") || tag.Contains("Attacker") || tag.Contains("Obstacle"))
        )
            CrashInto(contact.Collider.Owner);
    }

    public void ResetBarrelPotCount() => barrelPotTouche_Count = 0;

    public void RespwanPlayer()
    {
        (IgnoreCollisions, speed, isPlayerDead, Clock.Scale) = (true, 0, false, 1);
        StartRoutine(QelHelper.waitThenCallback(3, () => IgnoreCollisions = false));
        CallAfter(1, latePlayerAliveOnRespwan);
    }

    /// <summary>
    /// The state must become PlayerAlive before RecoverySpeed starts, because that loop stops as
    /// soon as HasCrashed is true. The body also returns to its starting place, which undoes any
    /// knock from a vehicle.
    /// </summary>
    public void latePlayerAliveOnRespwan()
    {
        (speed, CurrentState, moveDirection) = (RespawnSpeed, PlayerStates.PlayerAlive, default);
        SoundController.Static.ToggleBGM();
        playerAnimator.Owner.LocalPosition = orginPosition;
        playerAnimator.Fire("Run");
        StartRoutine(RecoverySpeed());
        Qel_IngameUiControl.isGameEnd = false;
        Track.obstacleGen.resetObstacles();
        Track.ON_GAME_Start();
    }

    public IEnumerator<Wait> RecoverySpeed()
    {
        Log.Info("RecoverySpeed");
        // Unscaled time keeps the pace apart from Clock.Scale. With presentSpeed at 10, t = 0.5
        // gives a speed of 7.
        for (float t = 0; t < 1 && !HasCrashed; )
        {
            t += 2 * Equations.GlideRate(t) * Clock.UnscaledDelta;
            speed = Maths.Lerp(RespawnSpeed, presentSpeed, t);
            yield return Wait.Frame;
        }
    }

    public void GameEnd()
    {
        Hud.HUD.SetActive(false);
        Hud.GameEndMenuParent.SetActive(true);
    }

    /// <summary>The whole obstacle that a touched piece belongs to.</summary>
    public SceneObject? FindOwner(SceneObject? piece)
    {
        // Looks at the piece, its parent and its grandparent, and gives up with null after that.
        for (num = 0; num < 3 && piece.Exists(); num++, piece = piece.Parent)
            if (piece.Name.Contains("Pf_"))
                return piece;
        return null;
    }

    void CrashInto(SceneObject piece)
    {
        bool isCar = piece.Tag.Contains("MoveCar");
        (presentSpeed, speed, lastHitObj) = (speed, 0, FindOwner(piece));
        SoundController.Play("hit");
        if (isCar && lastHitObj.Exists() && lastHitObj.Get<SteadyMover>() is { } engine)
            engine.Enabled = false;
        // Heights of 2, 5 and 7 become 0, 5 and 4.4.
        Owner.Position = Owner.Position with
        {
            Y = Owner.Position.Y switch
            {
                < 3 => 0,
                < 6 and var y => y,
                _ => 4.4f,
            },
        };

        if (isCar || (lastHitObj.Exists() && lastHitObj.Name.Contains("Pf_Train")))
        {
            Die("zhuangfei");
            SoundController.Play("yun");
            playerAnimator.Owner.LocalPosition += offset_zhuangfei;
        }
        else
            Die(Dice.Range(0, 2) == 0 ? "CrashBack" : "zhuangdao");

        // A continue needs an obstacle that was found and can be cleared away; without one, or
        // with a Way tag, the run is over.
        if (lastHitObj.Exists() && !lastHitObj.Tag.Contains("Way"))
        {
            lastHitObj.Destroy(0.5f);
            Hud.ContinueScreen();
        }
        else
            Hud.ShowGameEndMenu();
    }

    void BreakBarrel(SceneObject barrel)
    {
        (isBarrelBroken, barrelPosition) = (true, barrel.Position);
        Track.GenerateBrokenBarrel();
        // Logs the count before this barrel is added.
        Log.Info($"Barrel Count  {barrelPotTouche_Count}");
        StumbleOver(barrel, MissionGoal.Barrels);
    }

    void BreakPot(SceneObject pot)
    {
        (isPotBroken, potPosition) = (true, pot.Position);
        Track.GenerateBrokenPots();
        StumbleOver(pot, MissionGoal.Pots);
    }

    void StumbleOver(SceneObject thing, MissionGoal task)
    {
        task.CountOne();
        playerAnimator.Fire(Dice.Range(0, 3) == 0 ? "HitRight" : "HitLeft");
        SoundController.Play("Pot");
        // With hitCount at 3, the third hit before a reset is fatal. The reset below is booked
        // after a fatal hit too.
        if (++barrelPotTouche_Count >= hitCount)
        {
            Die("CrashBack");
            Hud.ContinueScreen();
        }
        CallAfter(StumbleMemory, ResetBarrelPotCount);
        Consume(thing);
    }

    void Die(string fall)
    {
        playerAnimator.Fire(fall);
        (CurrentState, isPlayerDead) = (PlayerStates.PlayerDead, true);
        Track.ONGameEnd();
    }

    /// <summary>
    /// Runs once for each death, since it leaves the state at Idle, which OnPhysicsStep passes
    /// over.
    /// </summary>
    void LieDown()
    {
        if (playerAnimator.Current.Tag == "Death" || playerAnimator.Next?.Tag == "Death")
        {
            Log.Info("Player had forced Dead animation now ");
            playerAnimator.Fire("CrashBack");
        }
        CurrentState = PlayerStates.Idle;
    }
}
