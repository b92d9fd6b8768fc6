using static System.MathF;

namespace Chatterpaws.Content;

/// <summary>Irregularity that comes out the same every time.</summary>
public static class Noise
{
    /// <summary>A repeatable value in 0..1.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        uint h = (uint)x * 374761393u + (uint)y * 668265263u + (uint)z * 2246822519u + 97u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>Smooth value noise in -1..1.</summary>
    public static float Value(float x, float y, int seed = 0)
    {
        int i = (int)Floor(x),
            j = (int)Floor(y);
        float u = Ease(x - i),
            v = Ease(y - j);
        float Row(int row) => float.Lerp(Hash(i, row, seed), Hash(i + 1, row, seed), u);
        return float.Lerp(Row(j), Row(j + 1), v) * 2 - 1;
        static float Ease(float t) => t * t * (3 - 2 * t);
    }
}
