/*
 * Tests the random draws by their statistics over 50,000 samples, and the text form of decimals by
 * examples. The draws share one static generator, which each test sets anew, so the results
 * repeat.
 */
using Game;
using static Game.Distribuitons;

namespace Tests.GameTests;

public class DistributionTests
{
    /// <summary>
    /// Runs before each test, so a generator replaced by one test does not reach the next.
    /// </summary>
    public DistributionTests() => random = new Random(1);

    static List<double> Sample(Func<double> draw) => [.. Enumerable.Range(0, 50_000).Select(_ => draw())];

    [Fact]
    public void Draws_have_the_asked_for_shape()
    {
        // The spread comes first and the mean second, as the next two checks show.
        var gaussian = Sample(() => RandomGaussian(2, 10));
        Assert.Equal(10, gaussian.Average(), 0.05);
        Assert.Equal(2, Math.Sqrt(gaussian.Average(x => (x - 10) * (x - 10))), 0.05);
        // The mean of an exponential draw is one over its rate: 1/4.
        Assert.Equal(0.25, Sample(() => RandomExponential(4)).Average(), 0.005);
        Assert.All(Sample(() => RandomTruncatedGaussian(2, 10, 1)), x => Assert.InRange(x, 9, 11));
        Assert.Equal([0, 1, 2], Sample(() => RandomUniform(0, 3)).Distinct().Order());

        var successes = Sample(() => RandomBinomial(4, 0.33));
        foreach (var (k, odds) in new[] { 0.2015, 0.3970, 0.2933, 0.0963, 0.0119 }.Index())
            Assert.Equal(odds, successes.Count(x => x == k) / 50_000.0, 0.006);
    }

    [Fact]
    public void A_mask_has_its_count_in_every_arrangement_alike()
    {
        // Reads a mask as binary digits: set, unset, set, unset becomes 10. Two of four can be set
        // in six ways.
        var arrangements = Sample(() => sillyGoose(4, 2).Aggregate(0, (bits, set) => 2 * bits + (set ? 1 : 0))).CountBy(bits => bits).ToList();
        Assert.Equal([3, 5, 6, 9, 10, 12], arrangements.Select(found => found.Key).Order());
        // An even share is 50,000 / 6, about 8,333.
        Assert.All(arrangements, found => Assert.InRange(found.Value, 8000, 8700));
    }

    [Fact]
    public void A_draw_that_rounds_to_one_still_gives_a_number()
    {
        // As a float this share becomes exactly 1, where a logarithm of the remainder would be
        // infinite.
        random = new Loaded(0.999999999);
        Assert.True(float.IsFinite(RandomExponential(1)));
        Assert.True(float.IsFinite(RandomGaussian(1, 0)));
    }

    [Theory]
    [InlineData(15.000001f, "15")]
    [InlineData(1.5999999f, "1.6")]
    [InlineData(70.00001f, "70.00001")]
    public void Decimals_read_as_a_player_expects(float value, string text) => Assert.Equal(text, value.ToText());
}
