namespace Chatterpaws.Content;

/// <summary>Lifts the main camera over any bank that rises behind the pet. It must run after the camera is placed.</summary>
sealed class CameraFloor(Landform land) : Component
{
    const float Clearance = 0.6f;

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Owner is not { } camera)
            return;
        float lowest = land.HeightAt(camera.Position.XZ) + Clearance;
        if (camera.Position.Y < lowest)
            camera.Position = camera.Position with { Y = lowest };
    }
}
