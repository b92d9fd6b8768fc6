/*
 * Takes a coin from its appearance to its collection. While enabled it listens to
 * PlayerController's static events: the magnet enlarges or restores its box, and the game's end
 * removes it. MoveToPlayer drops the box and starts the flight, which OnPhysicsStep carries on
 * until the coin is near the player and is destroyed.
 */
namespace Chatterpaws.Runner;

/// <summary>A coin, which reaches far for the player while the magnet is on and then flies to it.</summary>
public sealed class coinControl : Component, IVisibilityListener
{
    const float FlightSpeed = 80,
        Arrival = 4;

    static readonly Vector3 MagnetReach = new(20, 15, 20);

    /// <summary>
    /// Shared by the coins, so one that starts after the magnet event can still learn that the
    /// magnet is on.
    /// </summary>
    public static bool isONMagetPower;

    public SceneObject? coinTrans;
    public SceneObject thisTrans = null!;
    public BoxCollider? box;
    public Vector3 originalScale,
        newCoinPostionTarget;
    public bool moveToPlayer,
        moveToCoinTarget;

    protected override void OnEnable()
    {
        (thisTrans, box) = (Owner, Owner.Get<BoxCollider>());
        // Must be read before the box is enlarged, because resetSize puts this size back.
        if (box.Exists())
            originalScale = box.Size;
        PlayerController.switchOnMagnetPower += onMagenetPower;
        PlayerController.switchOFFMagnetPower += offMagenetPower;
        PlayerController.gameEnded += Vanish;
    }

    protected override void OnDisable()
    {
        // The events are static and would otherwise hold on to the coin and keep calling it.
        PlayerController.switchOnMagnetPower -= onMagenetPower;
        PlayerController.switchOFFMagnetPower -= offMagenetPower;
        PlayerController.gameEnded -= Vanish;
    }

    protected override void OnStart()
    {
        if (isONMagetPower)
            Resize(MagnetReach);
        if (!coinTrans.Exists())
            coinTrans = Owner;
    }

    protected override void OnPhysicsStep()
    {
        if (!moveToPlayer)
            return;
        var player = PlayerController.thisPosition;
        // Heads for a point one unit ahead of the player, while arrival is measured to the player.
        // In a step of 0.02 seconds the coin covers up to 1.6 units, and the flight ends once the
        // distance is under 4.
        Owner.Position = Maths.MoveTowards(Owner.Position, player + Vector3.Forward, FlightSpeed * Clock.Delta);
        moveToPlayer = Vector3.Distance(Owner.Position, player) >= Arrival;
        if (!moveToPlayer)
            Owner.DestroyNow();
    }

    public void OnVisibilityChanged(bool visible)
    {
        if (!visible)
            Owner.Destroy(1);
    }

    public void onMagenetPower(object? sender, EventArgs args)
    {
        isONMagetPower = true;
        Resize(MagnetReach);
    }

    public void offMagenetPower(object? sender, EventArgs args)
    {
        isONMagetPower = false;
        resetSize();
    }

    public void resetSize() => Resize(originalScale);

    public void MoveToPlayer()
    {
        moveToPlayer = true;
        if (!box.Exists())
            return;
        // Without its box the coin cannot be touched again during the flight.
        box.Enabled = false;
        box.Remove();
    }

    public void MoveCoinAway() => (moveToPlayer, moveToCoinTarget) = (false, true);

    void Vanish(object? sender, EventArgs args) => Owner.Destroy();

    void Resize(Vector3 size)
    {
        // Magnet events still reach a coin in flight, whose box is already gone.
        if (box.Exists())
            box.Size = size;
    }
}
