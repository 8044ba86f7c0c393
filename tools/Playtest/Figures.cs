/*
 * Prints named figures and works out the percentiles and shares behind them.
 */
namespace Playtest;

static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        // The index is cut, not interpolated: of four values the median is at (int)1.5 = 1, the
        // lower middle one. No values give NaN.
        return sorted.Count == 0 ? double.NaN : sorted[(int)(percent / 100 * (sorted.Count - 1))];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double PercentWhere<T>(this IReadOnlyCollection<T> items, Func<T, bool> holds) => 100.0 * items.Count(holds) / items.Count;
}
