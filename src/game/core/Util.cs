namespace VelmoW.Core;

/// <summary>Small operations on files and date-times that the whole game shares.</summary>
public static class Util
{
    /// <summary>The date-time that save files hold for something that has not happened yet.</summary>
    public static DateTime Never => DateTime.MinValue.ToUniversalTime();

    /// <summary>The completion time that save files hold while no job is running.</summary>
    public static DateTime Forever => DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);

    /// <summary>The whole seconds from now to a date-time, cut towards zero; negative once it has passed.</summary>
    public static int SecondsUntil(DateTime utc) => (int)(utc - Clock.UtcNow).TotalSeconds;

    /// <summary>Replaces one file of the data folder with a copy of another.</summary>
    public static void FileCopy(string srcName, string dstName) =>
        DataFolder.Write(dstName, DataFolder.Read(srcName) ?? throw new FileNotFoundException(null, srcName));

    /// <summary>Drops the milliseconds; ticks finer than a millisecond stay.</summary>
    public static DateTime TruncateMSec(DateTime dt) => dt.AddTicks(-dt.Millisecond * TimeSpan.TicksPerMillisecond);

    /// <summary>Days change at 00:00 UTC.</summary>
    public static bool IsToday(DateTime utc) => utc.Date == Clock.UtcNow.Date;
}
