using System.Globalization;

namespace Arcade.Bench;

/// <summary>One figure a line, invariant culture, so runs can be compared by eye or by script.</summary>
static class Report
{
    public static void Print(string what, double value, string unit)
        => Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}: {1:F3} {2}", what, value, unit));

    /// <summary>Our figure beside the bare library's, and their ratio on a line of its own.</summary>
    public static void Ratio(string name, double ours, double bare)
        => Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} ratio: {1:F2}", name, bare > 0 ? ours / bare : double.NaN));
}
