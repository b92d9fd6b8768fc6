namespace Thornvale;

/// <summary>How a selectable's interaction point is found, and whether it can be used or clicked at all.</summary>
public enum SelectableType
{
    /// <summary>At the object's position.</summary>
    Interact = 0,

    /// <summary>At the point of its colliders' bounds nearest the player.</summary>
    InteractBound = 5,

    /// <summary>Where it was tapped; range tests take the nearest bounds point.</summary>
    InteractSurface = 10,

    /// <summary>Clicked and selected, never used.</summary>
    CantInteract = 20,

    CantSelect = 30,
}
