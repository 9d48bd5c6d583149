using VelmoW.Core;

namespace Velmo.Desktop;

/// <summary>A reason why the game cannot start, worded for the player.</summary>
/// <param name="message">The reason in English, for standard error.</param>
public sealed class LaunchException(string message) : Exception(message)
{
    /// <summary>What the refusal's window says in the player's language; null where no window can be shown.</summary>
    public RefusedStart? Refused { get; init; }

    /// <summary>The data folder that the refusal is about.</summary>
    public string Folder { get; init; } = "";

    /// <summary>The system's own words, shown below the game's; "" for none.</summary>
    public string Detail { get; init; } = "";
}
