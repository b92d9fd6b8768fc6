namespace Chatterpaws.Platform;

/// <summary>What the physics world keeps about one collider.</summary>
sealed class Placement
{
    /// <summary>Counts up in the order in which colliders first came on; every choice between equals goes by it.</summary>
    public int Serial { get; set; }

    /// <summary>Null while the collider takes no part.</summary>
    public BoundsTree<Collider>.Leaf? Leaf { get; set; }

    public bool IsNoted { get; set; }
    public bool IsWatched { get; set; }

    /// <summary>Where the collider's centre was at the end of the last step; null before its first.</summary>
    public Vector3? LastCentre { get; set; }

    /// <summary>How far it came during this step; zero after a jump.</summary>
    public Vector3 Travel { get; set; }
}
