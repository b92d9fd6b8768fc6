/*
 * Assembles an animal from its species. The head and body come first because later steps measure
 * against them: nose, brows, whiskers and teeth are placed using the head, and the scarf takes the
 * body from index 1. Optional features add a part only when set, and brows and whiskers also need
 * fine hair.
 */
using static System.MathF;
using static Chatterpaws.Content.Clay;

namespace Chatterpaws.Content;

/// <summary>Turns a species into parts of clay. The head is always first.</summary>
static partial class AnimalSculptor
{
    public static ClayPart[] Sculpt(Species species, bool withFineHair)
    {
        var head = Head(species);
        List<ClayPart> parts = [head, Body(species)];
        ClayPart Trim(int colour, float cell, float gloss, params Lump[] lumps) =>
            new(colour, cell, AnimalBone.Head, [.. lumps]) { Origin = species.HeadAt, Gloss = gloss };

        if (species.Nose is { } nose)
            parts.Add(Nose(nose, head));
        if (species.Nose is { Kind: NoseKind.Beak } beak)
            parts.Add(LowerBeak(beak, head));
        if (species.Brows is { } brows && withFineHair)
            parts.Add(Trim(brows, .017f, 0, Pair(Brow(species.Eyes, head))));
        if (species.Whiskers is { } whiskers && withFineHair)
            parts.Add(Trim(whiskers, .011f, 0, Pair(Whisker(head, -.19f, .06f), Whisker(head, -.27f, -.06f))));
        if (species.Horns is { } horns)
            parts.Add(Trim(horns.Colour, .03f, 0, horns.Lumps));
        if (species.BuckTeeth)
            parts.Add(Trim(0xFFFFFF, .014f, .6f, Pair(BuckTooth(head.Front(0, species.Mouth.Y)))));
        if (species.Tail is { } tail)
            parts.Add(Tail(species, tail));
        if (species.Scarf is { } scarf)
            parts.Add(Scarf(species, scarf, parts[1]));
        return [.. parts];
    }

    /// <summary>A darker, richer version of a colour, so that large areas of fur are never one flat tone.</summary>
    static int Deepen(int rgb)
    {
        // The power lowers weak channels proportionally more than strong ones, which deepens the
        // hue: 255 becomes 244, 128 becomes 105 and 0 stays 0. The result never exceeds 244, so it
        // cannot spill into the next channel.
        int Channel(int shift) => (int)(Pow((rgb >> shift & 255) / 255f, 1.22f) * 244) << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }
}
