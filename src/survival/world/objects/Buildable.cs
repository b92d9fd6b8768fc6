namespace Thornvale;

/// <summary>A ghost of something being placed, which the player walks up to before it is built.</summary>
public partial class Buildable : Component
{
    /// <summary>How near the player must come to the place before building, in units.</summary>
    public float build_distance = 2;

    public void SetBuildPosition(Vector3 pos) => Owner.Position = pos;
}
