/*
 * Controls a run from start to end and extends the track while the player moves. OnEnable finds
 * the player, the camera and the obstacle generator, on which the other methods rely.
 * ON_GAME_Start starts the spawning timers, and OnFrame calls CreateNewWay each time the player
 * has covered another block length. New blocks come from the list of currentWorld, and their
 * groundDestroyer removes them once they are passed.
 */
namespace Chatterpaws.Runner;

public enum Worlds
{
    world1,
    world2,
    world3,
}

/// <summary>Starts and ends a run, and lays the endless track ahead of the player.</summary>
public sealed partial class GameController : Component
{
    const int StartingProjectiles = 20;

    public static GameController Static = null!;

    public Worlds currentWorld;

    /// <summary>The blocks of each world. The last of two or more is never chosen.</summary>
    public List<Template> World1 = [],
        World2 = [],
        World3 = [];

    /// <summary>The hand-placed first stretch of track.</summary>
    public SceneObject? StartingWorldGroup;
    public SceneObject? NewBlockParent;

    /// <summary>The length of one block.</summary>
    public float NewWayDistance;

    /// <summary>Blocks are laid only while the last one is nearer to the player than this.</summary>
    public float distanceToStopWorlds;

    public bool isGamePaused,
        stopObsticalIns;
    public SceneObject player = null!,
        playerTransform = null!,
        mainCameraTrans = null!;
    public PlayerCamera cameraScript = null!;
    public ObstacleGenerator obstacleGen = null!;
    public float lastPlayerPosition;
    /// <summary>
    /// Blocks laid here start at slot 3: with a length of 100, the first stands at z 300 and the
    /// next at 400.
    /// </summary>
    public int newWay_Index = 3,
        selectedGroundIndex;
    public SceneObject? CreatedObj;
    public Vector3 lastObjPosition;

    float PlayerZ => player.Position.Z;

    protected override void OnEnable()
    {
        Static = this;
        mainCameraTrans = Camera.Main?.Owner ?? Stage.Tagged(Camera.MainTag)[0];
        Physics.IgnoreLayers(0, Physics.IgnoreRaycastLayer);
        // OnDisable must undo this, or the event would go on calling a disabled controller.
        PlayerController.DestroyUpCoins += onDestoryUPCoinsCall;
        player = Stage.Tagged("Player")[0];
        cameraScript = mainCameraTrans.Require<PlayerCamera>();
        cameraScript.targetTrans = player.Find("CameraTarget");
        TotalProjectileCount = StartingProjectiles;
        obstacleGen = Owner.Require<ObstacleGenerator>();
    }

    protected override void OnDisable()
    {
        PlayerController.DestroyUpCoins -= onDestoryUPCoinsCall;
        CancelCalls();
    }

    protected override void OnStart() => (playerTransform, lastPlayerPosition) = (player, PlayerZ);

    protected override void OnFrame()
    {
        // At most one block is laid per frame. With a length of 100 and a mark of 0, z 101
        // triggers a block and the mark becomes 100; the mark moves on even if CreateNewWay lays
        // nothing.
        if (PlayerZ - lastPlayerPosition <= NewWayDistance)
            return;
        CreateNewWay();

        // Whole blocks, or each frame's overshoot would add up until the player outran the track.
        lastPlayerPosition += NewWayDistance;
    }

    public void ON_GAME_Start()
    {
        // Clears timers left from an earlier run, which would otherwise spawn alongside the new
        // ones.
        StopGenerators();
        CallEvery(2, 1, GenerateObstacles);
        CallEvery(10, 20, GeneratePowerUps);
        CallEvery(2, 8, GenerateCoins);
        stopObsticalIns = false;
    }

    public void ONGameEnd()
    {
        SoundController.Static.CloseBG();
        SoundController.Play("GameOver");
        StopGenerators();
    }

    /// <summary>
    /// Leaves the generator timers alone: the flag holds back obstacles, but not power-ups or
    /// coins. ONGameEnd is what cancels the timers.
    /// </summary>
    public void ON_GAME_END()
    {
        CancelCall(DestroyStartingWorld);
        stopObsticalIns = true;
    }

    public void ChangeWorld()
    {
        Log.Info("ChangeWorld");
        // Goes from world1 to world2 to world3 and back to world1. Blocks already laid stay; the
        // change shows from the next one.
        currentWorld = currentWorld is Worlds.world1 or Worlds.world2 ? currentWorld + 1 : Worlds.world1;
    }

    public void DestroyStartingWorld()
    {
        Log.Info("DestroyStartingWorld");
        if (StartingWorldGroup.Exists())
            StartingWorldGroup.Destroy();
    }

    public void CreateNewWay()
    {
        // Returning before the slot number advances keeps the track free of gaps. An empty World1
        // stops the laying in the other worlds too.
        if (World1.Count == 0 || Vector3.Distance(player.Position, lastObjPosition) >= distanceToStopWorlds)
            return;

        lastObjPosition = new(0, 0, NewWayDistance * newWay_Index++);
        var blocks = currentWorld switch
        {
            Worlds.world2 => World2,
            Worlds.world3 => World3,
            _ => World1,
        };
        selectedGroundIndex = AnyButLast(blocks.Count);
        CreatedObj = blocks[selectedGroundIndex]
            .Place(NewBlockParent, block => block.At(lastObjPosition).Turned(0, 180, 0));
        // The block's CheckStatus does nothing until this is set, so each template needs a
        // groundDestroyer.
        CreatedObj.Require<groundDestroyer>().canBeDestroyed = true;
    }

    /// <summary>
    /// A count of 4 gives 0 to 2. Counts of 1 and 0 both give 0, so callers need a list with at
    /// least one entry.
    /// </summary>
    static int AnyButLast(int count) => count > 1 ? Dice.Range(0, count - 1) : 0;

    /// <summary>
    /// Cancels the three by name, so that a pending DestroyStartingWorld call is left standing.
    /// </summary>
    void StopGenerators()
    {
        CancelCall(GenerateObstacles);
        CancelCall(GeneratePowerUps);
        CancelCall(GenerateCoins);
    }
}
