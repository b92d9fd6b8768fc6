/*
 * Moves the animal between walking and riding. Entering the trigger remembers the animal and shows
 * GetOnButton, whose click makes it a child of the trolley, so that it is carried along; GetOff
 * returns it to its former parent. While IsOn is true, trigger events are ignored.
 */
namespace Chatterpaws.App;

/// <summary>Lets the walking animal board its object, which travels along its own x axis, and leave it again.</summary>
public sealed class MiningTrolley : Component, ITriggerListener
{
    public static readonly Vector3 Seat = new(0, 1.5f, 0);

    /// <summary>The walk controls that are put away during a ride.</summary>
    public required SceneObject MoveButton,
        BackButton,
        JumpButton;

    public required SceneObject GetOnButton,
        GetOffButton;

    SceneObject? PlayerTrans;
    SceneObject? PlayerParent;

    public bool IsOn { get; private set; }

    public void GetOn()
    {
        if (IsOn || !PlayerTrans.Exists())
            return;
        PlayerParent = PlayerTrans.Parent;
        // Comes before the seating, because PlayerMoveController ends a jump with a push downwards
        // when disabled, which could shift the animal off its seat.
        SetRiding(PlayerTrans, true);
        PlayerTrans.SetParent(Owner);
        PlayerTrans.At(Seat).Turned(0, 90, 0);
    }

    public void GetOff()
    {
        if (!IsOn || !PlayerTrans.Exists())
            return;
        PlayerTrans.SetParent(PlayerParent);
        // Keeps the heading but drops any tilt taken from the trolley on a slope.
        PlayerTrans.Turned(0, PlayerTrans.LocalAngles.Y, 0);
        SetRiding(PlayerTrans, false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsOn || !other.IsPlayer)
            return;
        Log.Info("IsClosed");
        GetOnButton.SetActive(true);
        PlayerTrans = other.Owner;
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsOn || !other.IsPlayer)
            return;
        Log.Info("IsClosed == false");
        GetOnButton.SetActive(false);
    }

    protected override void OnStart()
    {
        GetOnButton.Require<Button>().Clicked += GetOn;
        GetOffButton.Require<Button>().Clicked += GetOff;
    }

    void SetRiding(SceneObject rider, bool riding)
    {
        IsOn = riding;
        GetOffButton.SetActive(riding);
        // GetOnButton shows again after a ride, which also holds the trolley still in TrolleyDrive
        // until the animal leaves the trigger.
        foreach (var button in new[] { GetOnButton, MoveButton, JumpButton, BackButton })
            button.SetActive(!riding);
        rider.Require<PlayerMoveController>().Enabled = !riding;
        rider.Require<CharacterController>().Enabled = !riding;
    }
}
