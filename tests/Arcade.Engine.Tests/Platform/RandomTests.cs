/*
 * Checks the static Random facade, which draws its numbers from a replaceable IRandomSource. A
 * test normally runs on a source seeded with 1234, so its draws repeat from run to run, and
 * Dispose puts the earlier source back. Where random draws could hardly hit an exact end of a
 * range, the test installs ScriptedSource, which feeds chosen doubles instead.
 */
namespace Arcade.Engine.Tests.PlatformTests;

public sealed class RandomTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the source in use
    /// before the seeded one replaces it.
    /// </summary>
    private readonly IRandomSource previous = Random.Source;

    public RandomTests() => Random.Use(new SeededRandomSource(1234));

    public void Dispose() => Random.Use(previous);

    /// <summary>Returns the given doubles in turn, to reach exact ends.</summary>
    private sealed class ScriptedSource(params double[] values) : IRandomSource
    {
        private int next;
        /// <summary>
        /// The index wraps, so two values alternate for as long as draws continue.
        /// </summary>
        public double NextDouble() => values[next++ % values.Length];
        public int NextInt(int minInclusive, int maxExclusive) => minInclusive;
        public void Seed(int seed) => next = 0;
    }

    /// <summary>
    /// This is 1 - 2^-53, the largest double below 1. It respects a source's half-open range, yet
    /// rounds to exactly 1f as a float, which is how Value can reach its upper end.
    /// </summary>
    private const double JustBelowOne = 1.0 - 1.0 / (1L << 53);

    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        Random.InitState(42);
        // ToList draws the numbers now. Left lazy, both queries would run during the comparison,
        // after the second InitState, and so would not start from the same state.
        var first = Enumerable.Range(0, 20).Select(_ => (Random.Value, Random.Range(0, 100), Random.RangeInclusive(-5, 5))).ToList();
        Random.InitState(42);
        var second = Enumerable.Range(0, 20).Select(_ => (Random.Value, Random.Range(0, 100), Random.RangeInclusive(-5, 5))).ToList();

        Assert.Equal(first, second);
    }

    [Fact]
    public void Int_range_excludes_max_and_reaches_both_ends()
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < 500; i++)
        {
            int v = Random.Range(3, 6);
            Assert.InRange(v, 3, 5);
            seen.Add(v);
        }
        Assert.Equal(new[] { 3, 4, 5 }, seen.Order());
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void Int_range_with_max_at_or_below_min_returns_min(int min, int max) =>
        Assert.Equal(min, Random.Range(min, max));

    [Fact]
    public void Int_range_covers_the_full_int_span()
    {
        // The span is 4294967295, too large for an int, so computing max - min in int arithmetic
        // would overflow.
        for (int i = 0; i < 100; i++) Assert.NotEqual(int.MaxValue, Random.Range(int.MinValue, int.MaxValue));
    }

    [Fact]
    public void Value_stays_in_zero_to_one_and_both_ends_are_reachable()
    {
        for (int i = 0; i < 200; i++) Assert.InRange(Random.Value, 0f, 1f);

        Random.Use(new ScriptedSource(0.0, JustBelowOne));
        Assert.Equal(0f, Random.Value);
        Assert.Equal(1f, Random.Value);
    }

    [Theory]
    [InlineData(-2f, 3f)]
    [InlineData(3f, -2f)]
    [InlineData(1f, 1f)]
    public void Float_range_is_inclusive_between_the_smaller_and_the_larger(float a, float b)
    {
        // Bounds may come in either order: (3, -2) still gives -2 for a draw of 0.0 and 3 for the
        // draw just below one.
        float lo = Math.Min(a, b), hi = Math.Max(a, b);
        for (int i = 0; i < 200; i++) Assert.InRange(Random.Range(a, b), lo, hi);

        Random.Use(new ScriptedSource(0.0, JustBelowOne));
        Assert.Equal(lo, Random.Range(a, b));
        Assert.Equal(hi, Random.Range(a, b));
    }

    /// <summary>
    /// The rows at int.MaxValue guard against turning the inclusive end into an exclusive one with
    /// max + 1, which would wrap to int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, -1)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue + 1)]
    [InlineData(1, 0)] // reversed bounds
    [InlineData(int.MaxValue, int.MaxValue - 2)]
    public void Inclusive_range_reaches_both_ends_without_overflow(int min, int max)
    {
        int lo = Math.Min(min, max), hi = Math.Max(min, max);
        var seen = new HashSet<int>();
        for (int i = 0; i < 500; i++)
        {
            int v = Random.RangeInclusive(min, max);
            Assert.InRange(v, lo, hi);
            seen.Add(v);
        }
        Assert.Contains(lo, seen);
        Assert.Contains(hi, seen);
    }

    [Fact]
    public void Inclusive_range_over_every_int_reaches_the_extremes()
    {
        for (int i = 0; i < 200; i++) Random.RangeInclusive(int.MinValue, int.MaxValue); // never throws

        Random.Use(new ScriptedSource(0.0, JustBelowOne));
        Assert.Equal(int.MinValue, Random.RangeInclusive(int.MinValue, int.MaxValue));
        Assert.Equal(int.MaxValue, Random.RangeInclusive(int.MinValue, int.MaxValue));
        // The script has wrapped, so the reversed bounds get the same two draws and must give the
        // same two extremes.
        Assert.Equal(int.MinValue, Random.RangeInclusive(int.MaxValue, int.MinValue));
        Assert.Equal(int.MaxValue, Random.RangeInclusive(int.MaxValue, int.MinValue));
    }

    [Fact]
    public void Points_in_and_on_the_unit_shapes()
    {
        for (int i = 0; i < 200; i++)
        {
            Assert.InRange(Random.InsideUnitSphere.Magnitude, 0f, 1f);
            // The tolerance absorbs float rounding in the length of a unit vector.
            Assert.InRange(Random.OnUnitSphere.Magnitude, 0.9999f, 1.0001f);
            Assert.InRange(Random.InsideUnitCircle.Magnitude, 0f, 1f);
        }
    }

    [Fact]
    public void A_seeded_source_is_deterministic_on_its_own()
    {
        var a = new SeededRandomSource(7);
        var b = new SeededRandomSource(7);
        for (int i = 0; i < 10; i++) Assert.Equal(a.NextInt(0, 1000), b.NextInt(0, 1000));
        Assert.Equal(9, a.NextInt(9, 9));

        // The extra NextInt(9, 9) above went to one source only; reseeding puts both back in step
        // whatever it consumed.
        a.Seed(3);
        b.Seed(3);
        Assert.Equal(a.NextDouble(), b.NextDouble());
    }
}
