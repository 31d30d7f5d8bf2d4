/*
 * Holds the process-wide time source, a SystemClock until another is assigned; assigning null
 * throws.
 */
using System.Diagnostics;

namespace Arcade.Engine;

public static class Clock
{
    private static IClock current = new SystemClock();

    public static IClock Current
    {
        get => current;
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }
}
