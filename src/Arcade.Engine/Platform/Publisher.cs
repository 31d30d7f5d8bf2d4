/*
 * Holds the process-wide publisher, a LogPublisherSdk until replaced; assigning null throws and
 * keeps the current one.
 */
namespace Arcade.Engine;

public static class Publisher
{
    private static IPublisherSdk current = new LogPublisherSdk();

    public static IPublisherSdk Current
    {
        get => current;
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }
}
