namespace Chatterpaws.Content;

/// <summary>
/// Everything that tells one animal from another. Colours are 0xRRGGBB. Places on the face are measured from the centre
/// of the head, and paired things are given for the right side, +x.
/// </summary>
public sealed record Species(string Name, int Fur, int Pale, AnimalEyes Eyes)
{
    public Vector3 HeadAt { get; init; } = new(0, 1.98f, .03f);

    /// <summary>Radii of the upper half of the head.</summary>
    public Vector3 Skull { get; init; } = new(.66f, .58f, .57f);

    /// <summary>Radii of the lower half of the head.</summary>
    public Vector3 Cheeks { get; init; } = new(.69f, .35f, .52f);

    /// <summary>Scales the head with all that is on it.</summary>
    public float HeadSize { get; init; } = 1.1f;

    /// <summary>Half the width at the belly.</summary>
    public float Belly { get; init; } = .46f;

    /// <summary>Half the width at the chest.</summary>
    public float Chest { get; init; } = .34f;

    /// <summary>Added to the usual length of the legs.</summary>
    public float Stilts { get; init; } = .04f;

    /// <summary>Scales the thickness of arms and legs.</summary>
    public float Brawn { get; init; } = 1;

    /// <summary>Scales the length of the feet.</summary>
    public float Foot { get; init; } = 1;

    public float CheekTufts { get; init; }
    public float Forelock { get; init; }

    /// <summary>The height of the rosy cheeks, if it has any.</summary>
    public float? Blush { get; init; } = -.24f;

    public AnimalEars? Ears { get; init; }
    public AnimalNose? Nose { get; init; }
    public AnimalMouth Mouth { get; init; } = new();
    public AnimalTail? Tail { get; init; }
    public LimbKind Limbs { get; init; }
    public int WingFeathers { get; init; }
    public bool BuckTeeth { get; init; }

    public int? Socks { get; init; }
    public int? Brows { get; init; }
    public int? Scarf { get; init; }
    public int? Whiskers { get; init; }
    public int Pads { get; init; } = 0xF2A09A;

    /// <summary>Lumps melted into the head, such as a muzzle.</summary>
    public Lump[] Face { get; init; } = [];

    /// <summary>Markings on the head; blush goes over the first and under the rest.</summary>
    public Marking[] Marks { get; init; } = [];

    /// <summary>Lumps melted into the body, such as wool.</summary>
    public Lump[] Fleece { get; init; } = [];

    public Marking[] BodyMarks { get; init; } = [];

    /// <summary>Antlers, tusks or a trunk: lumps of one colour, fixed to the head.</summary>
    public Marking? Horns { get; init; }

    /// <summary>From the ground to the tips of the ears or antlers, at a scale of 1: about 3.</summary>
    public float Height => AnimalModel.Of(this, AnimalDetail.Far).Height;

    public override string ToString() => Name;
}
