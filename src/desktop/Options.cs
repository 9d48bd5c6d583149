/*
 * Turns the command line into an immutable record that the launch reads. Parse starts from the
 * defaults and replaces the record with a changed copy for each option, checking values through
 * WithSize and WithMeasure. The program then either prints Answer and ends, or plays, calling
 * ReadSettings before it opens the display. Bad input leaves as a LaunchException, which ends the
 * program with exit code 1.
 */
using System.Text.Json;

namespace Velmo.Desktop;

/// <summary>The command line.</summary>
/// <param name="Answer">What to print instead of playing, for --help and --version.</param>
/// <param name="MeasureFrames">For the benchmarks: how many frames of the map to show before reporting the memory.</param>
public sealed record Options(
    string DataFolder, int Width = 1280, int Height = 720, string? SettingsFile = null, string? Answer = null, int? MeasureFrames = null)
{
    const int LongestSide = 16384;

    /// <summary>
    /// The minimum size and the folder are filled in from the code, but 1280x720 is typed out and
    /// must be kept equal to the record's defaults.
    /// </summary>
    static string Help => $"""
        Velmo: build a shrine, welcome its worshipers and defend it against the dark gods.

        Usage: velmo [options]

          --data-dir DIR    where the saves lie (default: {SaveFolder.Default})
          --size WxH        the window's size (default 1280x720, at least {GameWindow.MinWidth}x{GameWindow.MinHeight})
          --settings FILE   a JSON file with the addresses dateUrl, feedHost and chatGroupUrl
          --measure FRAMES  for the benchmarks: report on standard output when the map shows, the memory after
                            FRAMES more frames, and the window's minimising that follows
          --help            show this text
          --version         show the version
        """;

    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options(SaveFolder.Default);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // Takes the next argument, and only for an option that asks for it. In "--data-dir
            // --size 800x600" the first option is refused instead of taking "--size" as its
            // folder.
            string Value() => rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new LaunchException($"{option} needs a value; see --help");
            // A repeated option overrides the earlier one. Parsing goes on after --help, so an
            // unknown option behind it is still refused.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(Value()) },
                "--size" => options.WithSize(Value()),
                "--settings" => options with { SettingsFile = Value() },
                "--measure" => options.WithMeasure(Value()),
                "--help" => options with { Answer = Help },
                "--version" => options with { Answer = $"velmo {App.Version}" },
                _ => throw new LaunchException($"unknown option {option}; see --help"),
            };
        }
        return options;
    }

    /// <summary>
    /// Empty without a settings file; an unreadable or malformed one stops the launch.
    /// </summary>
    public Dictionary<string, string> ReadSettings()
    {
        try
        {
            return SettingsFile == null ? [] : Configuration.Parse(File.ReadAllText(SettingsFile));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new LaunchException($"cannot read the settings file {SettingsFile}: {failure.Message}");
        }
    }

    /// <summary>
    /// Exactly two parts are needed, so "800x600x2" and "800X600" are refused. Both limits are
    /// inclusive.
    /// </summary>
    Options WithSize(string size) =>
        size.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
        && width is >= GameWindow.MinWidth and <= LongestSide && height is >= GameWindow.MinHeight and <= LongestSide
            ? this with { Width = width, Height = height }
            : throw new LaunchException($"--size takes WxH of at least {GameWindow.MinWidth}x{GameWindow.MinHeight}, not {size}");

    /// <summary>
    /// Zero is refused: Measurement counts the frames after the first one on the map.
    /// </summary>
    Options WithMeasure(string frames) => int.TryParse(frames, out int count) && count > 0
        ? this with { MeasureFrames = count }
        : throw new LaunchException($"--measure takes a number of frames, not {frames}");
}
