namespace Chatterpaws.App;

/// <summary>Hands the stick and the camera to a creature while the walking animal sits on it.</summary>
public sealed class Steed : Component
{
    public required MiningTrolley Saddle;
    public required PlayerMove Reins;

    protected override void OnFrame()
    {
        Reins.Enabled = Reins.freeLookCam.Enabled = Saddle.IsOn;
        Owner.Require<Body>().IsKinematic = !Saddle.IsOn;
    }
}
