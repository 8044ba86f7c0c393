namespace Game;

/// <summary>Random distributions over one shared generator, which is separate from the engine's <see cref="Chance"/>.</summary>
public static class Distribuitons
{
    /// <summary>The least that 1 - u can be for a float u below 1.</summary>
    const float SmallestComplement = 1f / (1 << 24);

    public static Random random = new();

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>.</summary>
    public static double RandomUniform(double min, double max) => min + (max - min) * random.NextDouble();

    public static int RandomUniform(int min, int max) => (int)RandomUniform((double)min, max);

    /// <param name="variance">Despite its name, the standard deviation.</param>
    public static float RandomGaussian(float variance, float mean)
    {
        var a = DrawForLogarithm();
        var b = 1f - (float)random.NextDouble();
        return (float)(mean + Math.Sqrt(-2 * Math.Log(a)) * Math.Sin(2 * Math.PI * b) * variance);
    }

    /// <summary>A Gaussian value no further than <paramref name="limits"/> from its mean.</summary>
    public static float RandomTruncatedGaussian(float variance, float mean, float limits)
    {
        float drawn;
        do
            drawn = RandomGaussian(variance, mean);
        while (drawn < mean - limits || drawn > mean + limits);
        return drawn;
    }

    public static float RandomExponential(float lambda) => -MathF.Log(DrawForLogarithm()) / lambda;

    public static int RandomBinomial(int n, double p)
    {
        var probabilities = BinomialAux(n, p);
        double u = (float)random.NextDouble();
        for (var i = 0; i < n; i++)
        {
            if (u < probabilities[i])
                return i;
            u -= probabilities[i];
        }
        return n;
    }

    /// <summary>The probabilities of 0 to <paramref name="n"/> successes. Exact up to 12 trials.</summary>
    public static double[] BinomialAux(int n, double p) =>
        [.. Enumerable.Range(0, n + 1).Select(i => Math.Pow(p, i) * C(n, i) * Math.Pow(1 - p, n - i))];

    public static int C(int n, int x) => factorial(n) / (factorial(x) * factorial(n - x));

    public static int factorial(int n) => n <= 1 ? 1 : n * factorial(n - 1);

    /// <summary>A shuffled mask of <paramref name="len"/> entries, exactly <paramref name="n"/> of them true.</summary>
    public static bool[] sillyGoose(int len, int n)
    {
        var mask = new bool[len];
        Array.Fill(mask, true, 0, n);
        for (var i = len - 1; i > 0; i--)
        {
            var j = RandomUniform(0, i + 1);
            (mask[i], mask[j]) = (mask[j], mask[i]);
        }
        return mask;
    }

    // A draw just below 1 rounds up to 1 as a float, and the logarithm of 0 is endless.
    static float DrawForLogarithm() => MathF.Max(1f - (float)random.NextDouble(), SmallestComplement);
}
