namespace Chatterpaws.Content;

/// <summary>Swings the world's bend from side to side as the camera travels, so that the straight track seems to wind.</summary>
sealed class TrackWinding : Component
{
    const float Sharpest = .0024f;
    const float Wavelength = 620;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        float swing = MathF.Cos(camera.Owner.Position.Z * MathF.Tau / Wavelength);
        Atmosphere.Current.Bend = Atmosphere.Current.Bend with { X = Sharpest * swing };
    }
}
