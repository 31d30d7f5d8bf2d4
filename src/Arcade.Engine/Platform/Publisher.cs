namespace Arcade.Engine;

public static class Publisher
{
    private static IPublisherSdk _current = new LogPublisherSdk();

    public static IPublisherSdk Current
    {
        get => _current;
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }
}
