/*
 * Slides the chaser towards a target position set by the last request. Setting currentEnemyState
 * to chasing or attack is a one-time order: OnFrame carries it out, CloseIn sets the state back to
 * none, and only the slide goes on in later frames.
 */
namespace Chatterpaws.Runner;

/// <summary>Keeps the chaser at the player's heels, or back out of sight.</summary>
public sealed class PlayerEnemyController : Component
{
    public enum EnemyStates
    {
        Idle,
        chasing,
        attack,
        movingBack,
        none,
    }

    public static PlayerEnemyController Static = null!;

    public required SceneObject enemy;
    public required Animator enemyAnims;

    /// <summary>Units a frame.</summary>
    public float enemySpeed = 0.1f;

    public float CamZPosition = -8,
        enemyZ;
    public EnemyStates currentEnemyState;
    public Vector3 enemyTargetposition;

    protected override void OnStart()
    {
        (Static, currentEnemyState) = (this, EnemyStates.none);
        enemyTargetposition = new(0, 0, -10);
    }

    protected override void OnFrame()
    {
        if (currentEnemyState == EnemyStates.chasing)
        {
            CloseIn(-5);
            // The approach to -5 is given up after 5 seconds; an attack books no such retreat.
            CallAfter(5, moveBackToCamera);
        }
        else if (currentEnemyState == EnemyStates.attack)
        {
            CloseIn(-2);
            enemyAnims.Fire("attack");
        }
        // At 0.1 a frame, the way from -10 to -5 takes 50 frames.
        enemy.LocalPosition = Maths.MoveTowards(enemy.LocalPosition, enemyTargetposition, enemySpeed);
    }

    public void ResetToChase()
    {
        currentEnemyState = EnemyStates.none;
        enemyAnims.Fire("Run");
        moveBackToCamera();
    }

    public void moveBackToCamera() => (CamZPosition, enemyTargetposition) = (-8, new(0, 0, -10));

    /// <summary>
    /// Position and target are set together, or the chaser would slide there frame by frame.
    /// </summary>
    public void QuickHideEnemy() => (CamZPosition, enemy.LocalPosition) = (-8, enemyTargetposition = new(0, 0, -70));

    void CloseIn(float z) =>
        (CamZPosition, enemyTargetposition, currentEnemyState) = (-10, new(0, 0, z), EnemyStates.none);
}
