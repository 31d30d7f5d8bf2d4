using System.Diagnostics;

namespace Arcade.Engine;

public static class Clock
{
    private static IClock _current = new SystemClock();

    public static IClock Current
    {
        get => _current;
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }
}
