namespace Velmo.Services;

/// <summary>Runs what must never stop the game: an exception that escaped would bring up the error screen.</summary>
static class Attempt
{
    /// <summary>False when the action threw.</summary>
    public static bool Run(Action action) => Get(() =>
    {
        action();
        return true;
    }, false);

    public static T Get<T>(Func<T> question, T fallback)
    {
        try
        {
            return question();
        }
        catch (Exception)
        {
            return fallback;
        }
    }
}
