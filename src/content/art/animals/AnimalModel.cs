using System.Collections.Concurrent;

namespace Chatterpaws.Content;

/// <summary>How finely an animal is meshed.</summary>
public enum AnimalDetail
{
    /// <summary>For one that fills the screen.</summary>
    Close,

    /// <summary>For one up to a third of the screen tall.</summary>
    Middle,

    /// <summary>For crowds and small pictures.</summary>
    Far,
}

/// <summary>The meshes and materials of a species. Each is made once, on whichever thread asks first.</summary>
public sealed class AnimalModel
{
    const float ShadowCell = .11f;

    static readonly Shader Fur = Shader.Embedded(typeof(AnimalModel).Assembly, "AnimalSkin.glsl", "AnimalFur.glsl");
    static readonly Shader Eye = Shader.Embedded(typeof(AnimalModel).Assembly, "AnimalSkin.glsl", "AnimalEye.glsl");
    static readonly ConcurrentDictionary<(Species, AnimalDetail), Lazy<AnimalModel>> Made = [];

    AnimalModel(Species species, AnimalDetail detail)
    {
        // Broad, smooth parts bear a coarser mesh at close range than brows and noses do.
        var (coarseness, broadCoarseness) = detail switch
        {
            AnimalDetail.Close => (1.25f, 1.6f),
            AnimalDetail.Middle => (1.9f, 1.9f),
            _ => (2.6f, 2.6f),
        };
        var parts = AnimalSculptor.Sculpt(species, withFineHair: detail != AnimalDetail.Far);
        var head = parts[0];

        // Parts that move about must not leave a baked shadow.
        static bool Swings(ClayPart part) => part.Bone is AnimalBone.Tail or AnimalBone.Jaw;
        var still = Array.FindAll(parts, part => !Swings(part) && part.Lumps[0].Bone != AnimalBone.RightBrow);

        // The head's slot casts the whole animal's shadow.
        var outline = ClayMesher.Outline(parts.Where(IsBroad), ShadowCell);

        // A parallel query would block this worker until others came free, which takes seconds when all are meshing.
        var skins = new (Mesh, Material)[parts.Length];
        Parallel.For(
            0,
            parts.Length,
            i =>
            {
                var part = parts[i];
                var skin = ClayMesher.Skin(
                    part,
                    IsBroad(part) ? broadCoarseness : coarseness,
                    Swings(part) ? [part] : still,
                    part == head ? outline : Mesh.Empty
                );
                skins[i] = (skin, FurOf(part, species));
            }
        );
        Slots = [.. skins, (EyeMesher.Domes(head, species.Eyes, coarseness), EyesOf(species))];

        var bones = new Matrix4x4[AnimalRig.BoneCount];
        AnimalRig.Solve(species, AnimalPoses.Rest, bones);
        Height = Slots.Max(slot =>
            Vector3.Transform(slot.Mesh.Bounds.Max, bones[(int)slot.Mesh.Extras[0].FirstOrDefault().X]).Y
        );
    }

    public IReadOnlyList<(Mesh Mesh, Material Material)> Slots { get; }
    public float Height { get; }

    public static AnimalModel Of(Species species, AnimalDetail detail) =>
        Made.GetOrAdd((species, detail), _ => new(() => new(species, detail))).Value;

    /// <summary>The meshing of some species, as work for <see cref="Scene.Preparations"/>.</summary>
    public static IEnumerable<Action> Preparations(AnimalDetail detail, params IEnumerable<Species> all) =>
        all.Select(species => (Action)(() => Of(species, detail)));

    static bool IsBroad(ClayPart part) => part.Cell > .025f;

    static Material FurOf(ClayPart part, Species species)
    {
        var coats = new Vector4[ClayPart.MostMarkings];
        Vector4[] softness = [Vector4.One, Vector4.One];
        foreach (var (i, marking) in part.Markings.Index())
            (coats[i], softness[i / 4][i % 4]) = (Linear(marking.Colour, marking.Opacity), marking.Soft);

        var fur = new Material(Fur).SetKeyword("MOUTH", part.HasMouth);
        fur.Set("furAndGloss", Linear(part.Colour, part.Gloss));
        fur.Set("coats", coats);
        fur.Set("softness", softness);
        fur.Set("mouth", new Vector4(species.Mouth.Y, species.Mouth.Width, species.Mouth.Cleft, species.Mouth.Depth));
        fur.Set("headAndNose", new Vector4(species.HeadAt, species.Nose?.Y ?? 0));
        return fur;
    }

    static Material EyesOf(Species species)
    {
        // Their soft edges blend with the face, but they must go before any rain or smoke in front of it.
        var eyes = new Material(Eye).Translucent();
        eyes.Queue = Material.LastOpaqueQueue + 1;
        eyes.Set("furAndGloss", Linear(species.Eyes.Lid ?? species.Fur, 0));
        eyes.Set("irisAndShape", Linear(species.Eyes.Iris, species.Eyes.Height / species.Eyes.Width));
        return eyes;
    }

    static Vector4 Linear(int rgb, float fourth) => new(Colour.Hex(rgb).Rgb * Colour.Hex(rgb).Rgb, fourth);
}
