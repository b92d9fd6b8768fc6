namespace Chatterpaws.Content;

/// <summary>Draws a mesh on the track only once it can be seen over the brow of the bent ground.</summary>
sealed class BrowRenderer(Mesh mesh) : MeshRenderer(mesh)
{
    /// <summary>How far ahead the ground curves out of sight for an eye at a height.</summary>
    public static float BrowFrom(float height)
    {
        float start = Atmosphere.Current.BendStart;
        return MathF.Sqrt(start * start + MathF.Max(height, 0) / RunnerScenery.Fall);
    }

    /// <summary>How far beyond the brow something of a height still shows.</summary>
    public static float SeenPastBrow(float height) => MathF.Sqrt(MathF.Max(height, 0) / RunnerScenery.Fall);

    protected override void Submit(DrawList list)
    {
        if (Bounds.Min.Z - list.Eye.Z < BrowFrom(list.Eye.Y) + SeenPastBrow(Bounds.Max.Y))
            base.Submit(list);
    }
}

static class BrowBuilding
{
    public static SceneObject ShowOnTrack(this SceneObject owner, RunnerProp prop) =>
        owner.Add(new BrowRenderer(prop.Mesh)).Owner;
}
