namespace Velmo.Engine;

/// <summary>The device's calendar clock and the frame clock. Durations are in seconds.</summary>
public static class Clock
{
    static double time, unscaledTime;

    internal static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>Multiplies the frame time; 0 freezes everything that runs on <see cref="DeltaTime"/>.</summary>
    public static float TimeScale { get; set; } = 1;

    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>The scaled time since the start.</summary>
    public static float Time => (float)time;
    public static float UnscaledTime => (float)unscaledTime;

    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Source.LocalTimeZone);

    internal static void Advance(float seconds)
    {
        (UnscaledDeltaTime, DeltaTime) = (seconds, seconds * TimeScale);
        unscaledTime += UnscaledDeltaTime;
        time += DeltaTime;
    }
}
