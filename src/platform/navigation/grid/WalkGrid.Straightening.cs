namespace Chatterpaws.Platform;

sealed partial class WalkGrid
{
    /// <summary>Pulls a way taut, and returns the blocks between its ends at which it still bends.</summary>
    List<int> Straighten(List<int> way, int areaMask)
    {
        int longestLeap = (int)BitOperations.RoundUpToPowerOf2((uint)way.Count);
        List<int> bends = [0];
        while (bends[^1] < way.Count - 1)
        {
            int reached = bends[^1] + 1;
            for (int leap = longestLeap; leap > 0; leap /= 2)
                if (reached + leap < way.Count && Sees(bends[^1], reached + leap))
                    reached += leap;
            bends.Add(reached);
        }

        // The furthest block in sight lies some way past the obstacle, so each bend slides back to it.
        for (int i = 1; i < bends.Count - 1; i++)
        for (int leap = longestLeap; leap > 0; leap /= 2)
        {
            var (before, earlier, after) = (bends[i - 1], bends[i] - leap, bends[i + 1]);
            if (
                earlier > before
                && Length(before, earlier, after) < Length(before, bends[i], after)
                && Sees(before, earlier)
                && Sees(earlier, after)
            )
                bends[i] = earlier;
        }
        return bends[1..^1].ConvertAll(index => way[index]);

        bool Sees(int from, int to) => IsClear(way[from], way[to], areaMask);

        float Length(int from, int via, int to) => CellsBetween(way[from], way[via]) + CellsBetween(way[via], way[to]);
    }

    /// <summary>Whether one can walk the straight line between the middles of two blocks.</summary>
    bool IsClear(int from, int to, int areaMask)
    {
        var (a, b) = (CellOf(from), CellOf(to));
        var (alongX, alongZ) = ((Math.Sign(b.X - a.X), 0), (0, Math.Sign(b.Z - a.Z)));
        var (across, up) = (Math.Abs(b.X - a.X), Math.Abs(b.Z - a.Z));
        for (int x = 0, z = 0; from != None && (x < across || z < up); )
        {
            // Negative when the line leaves this cell by its x side first, 0 when it leaves by the corner.
            int lead = (2 * x + 1) * up - (2 * z + 1) * across;
            from =
                lead == 0
                    ? StepAcross(from, alongX, alongZ, areaMask)
                    : Step(from, lead < 0 ? alongX : alongZ, areaMask);
            (x, z) = (lead <= 0 ? x + 1 : x, lead >= 0 ? z + 1 : z);
        }
        return from == to;
    }
}
