namespace Chatterpaws.Content;

public enum EarKind
{
    Pointed,
    Round,
    Long,
}

public enum NoseKind
{
    Button,
    Disc,
    Nostrils,
    Beak,
}

public enum LimbKind
{
    Paws,
    Hooves,
    Webbed,
    Wings,
}

/// <param name="Lid">The colour of a closed eye, where the fur's own would not match its surroundings.</param>
public sealed record AnimalEyes(
    int Iris,
    float X = .28f,
    float Y = .06f,
    float Width = .17f,
    float Height = .205f,
    int? Lid = null
);

/// <param name="Lean">Degrees outwards from upright.</param>
/// <param name="Core">A soft streak of colour inside the ear.</param>
public sealed record AnimalEars(
    EarKind Kind,
    Vector3 Root,
    float Length,
    float Width,
    float Lean,
    int Inner,
    int? Tip = null,
    int? Colour = null,
    int? Core = null
);

public sealed record AnimalNose(NoseKind Kind, int Colour, float Y, float Size);

/// <param name="Width">Half the width; 0 for a bird, whose beak opens instead.</param>
/// <param name="Cleft">1 splits the upper lip up to the nose.</param>
/// <param name="Depth">How far it opens.</param>
public sealed record AnimalMouth(float Y = -.31f, float Width = .23f, float Cleft = 1, float Depth = .2f);

/// <summary>A tail curls out to the animal's right, where it can be seen from the front.</summary>
public sealed record AnimalTail(Lump[] Lumps, int? Colour = null, int? Tip = null, int? Rings = null);
