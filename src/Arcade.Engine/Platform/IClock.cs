using System.Diagnostics;

namespace Arcade.Engine;

public interface IClock
{
    /// <summary>Local date and time.</summary>
    DateTime Now { get; }
    DateTime UtcNow { get; }
    /// <summary>Seconds from an arbitrary start; never goes back.</summary>
    double MonotonicSeconds { get; }
}
