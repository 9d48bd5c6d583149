namespace Velmo.Engine;

public static class App
{
    internal static IHost Host { get; private set; } = null!;

    public static void Start(IHost host) => Host = host;
}
