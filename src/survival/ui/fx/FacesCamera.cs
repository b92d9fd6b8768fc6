namespace Thornvale;

/// <summary>What the item effects share: they turn to look along the game camera.</summary>
static class FacesCamera
{
    public static void Face(SceneObject effect)
    {
        if (TheCamera.GetCamera() is { } camera)
            effect.Rotation = Quaternion.Look(camera.Owner.Forward, Vector3.UnitY);
    }
}
