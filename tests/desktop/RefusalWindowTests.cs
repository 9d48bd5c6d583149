using System.Globalization;
using VelmoW.Core;
using VelmoW.State;

namespace Velmo.Desktop.Tests;

/// <summary>A start refused on a data folder that another copy holds says why in a window of the game's own.</summary>
public sealed class RefusalWindowTests : IDisposable
{
    readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    /// <summary>
    /// In each language that the folder keeps, the box is the game's own screen of the refusal, drawn as the game's
    /// renderer draws it, words and folder alike; it closes by its button, Enter or the window's close.
    /// </summary>
    [DisplayFact]
    public void ASecondCopyIsRefusedInAWindowOfTheGamesOwnInThePlayersLanguage()
    {
        foreach (var (language, closing) in new[] { (Language.LANG_EN, "close"), (Language.LANG_JP, "Enter"), (Language.LANG_CN, "button") })
        {
            using var device = Saves.AfterTutorial(language: language);
            int[] expected = Drawn(language, device.Folder);
            // The lock that a copy of the game holds while it plays.
            using var held = new FileStream(device.PathOf("velmo.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            using var second = new Executable(display.Name, "--data-dir", device.Folder);
            // The pointer stays out of the picture.
            display.Do("mousemove", 0, 0);
            nint box = 0;
            second.WaitUntil("the box showed", () => (box = FindBox()) != 0);
            var (x, y, width, height) = Geometry(box);
            Assert.Equal((640, 360), (width, height));
            int[] shown = [];
            second.WaitUntil("the box showed the game's words", () => (shown = display.Look(x, y, width, height)).SequenceEqual(expected));
            if (Environment.GetEnvironmentVariable("VELMO_SCREENS") is { } folder)
                Save(shown, width, height, Path.Combine(folder, $"refusal-{language}.png"));

            if (closing == "close") display.Close(box);
            else if (closing == "Enter") display.Do("windowfocus", "--sync", box, "key", "Return");
            else display.Do("mousemove", x + width / 2, y + height / 2 + 72, "click", 1);
            var (code, _, errors) = second.WaitForExit();
            Assert.Equal(1, code);
            Assert.Contains("another copy", errors);
        }
    }

    /// <summary>The screen of the refusal as the game draws it without a window, as 0xRRGGBB from the top left.</summary>
    static int[] Drawn(Language language, string folder)
    {
        int[] drawn = [];
        using var headless = new Device { ScreenSize = (640, 360) };
        headless.Run(game =>
        {
            RefusalScreen.Show(RefusedStart.SECOND_COPY, folder, "", language);
            game.Settle();
            byte[] rgba = Screen.Capture().Pixels;
            drawn = [.. Enumerable.Range(0, rgba.Length / 4).Select(i => rgba[i * 4] << 16 | rgba[i * 4 + 1] << 8 | rgba[i * 4 + 2])];
        });
        return drawn;
    }

    static void Save(int[] pixels, int width, int height, string path)
    {
        byte[] rgba = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
            (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = ((byte)(pixels[i] >> 16), (byte)(pixels[i] >> 8), (byte)pixels[i], 255);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, new Texture(width, height, rgba).ToPng());
    }

    nint FindBox() => display.TopWindows().FirstOrDefault(id => display.Do("getwindowname", id) == "Velmo" && Geometry(id).Width > 0);

    (int X, int Y, int Width, int Height) Geometry(nint window)
    {
        var values = display.Do("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values.GetValueOrDefault("X"), values.GetValueOrDefault("Y"), values.GetValueOrDefault("WIDTH"), values.GetValueOrDefault("HEIGHT"));
    }
}
