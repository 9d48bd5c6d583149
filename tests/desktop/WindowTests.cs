using System.Globalization;

namespace Velmo.Desktop.Tests;

/// <summary>The real program in a real window: it answers the mouse and the keyboard, keeps to its size and closes cleanly.</summary>
public sealed class WindowTests : IDisposable
{
    // At 1280 × 720 the interface has 2 pixels to its unit; the battle button is 32 units square, 12 from the corner. Its
    // rim lets the sky through, so only its face is compared.
    const int Unit = 2, ButtonSide = 32 * Unit, CornerGap = 12 * Unit, Rim = 4 * Unit;

    readonly Device device;
    readonly VirtualDisplay display = new();
    readonly Executable game;
    readonly nint window;

    public WindowTests()
    {
        // The program runs on the real clock: a save from months before would open the window of gains while away.
        device = Saves.AfterTutorial(clock: DateTime.UtcNow);
        game = new Executable(display.Name, "--data-dir", device.Folder, "--size", "1280x720");
        string found = "";
        game.WaitUntil("its window opened", () => (found = display.Do("search", "--name", "^Velmo$")) != "");
        window = nint.Parse(found.Split('\n')[0], CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
        device.Dispose();
    }

    [DisplayFact]
    public void ItKeepsItsButtonsInTheCornerAsItIsResizedAndQuitsWhenClosed()
    {
        // The loading screen fades away first: the picture counts once two looks a moment apart agree.
        int[] first = BottomRightButton();
        game.WaitUntil("the buttons stood still", () =>
        {
            var now = BottomRightButton();
            bool isStill = now.Distinct().Count() > 3 && now.SequenceEqual(first);
            first = now;
            return isStill;
        });
        display.Do("windowsize", window, 1000, 600);
        game.WaitUntil("the window took its new size", () => Geometry().Width == 1000);
        game.WaitUntil("the button followed the corner", () => BottomRightButton().SequenceEqual(first));

        display.Close(window);
        var (code, _, errors) = game.WaitForExit();
        Assert.Equal((0, ""), (code, errors.Trim()));
    }

    [DisplayFact]
    public void ItAnswersClicksOnItsErrorScreen()
    {
        // Restart on a flag file whose checksum cannot match: the game stops on its error screen.
        game.Dispose();
        byte[] forged = new byte[105];
        forged[0] = 1;
        File.WriteAllBytes(device.PathOf("f.bytes"), forged);
        using var broken = new Executable(display.Name, "--data-dir", device.Folder, "--size", "1280x720");
        nint brokenWindow = 0;
        broken.WaitUntil("its window opened", () => (brokenWindow = FindWindow()) != 0 && Geometry(brokenWindow).Width > 0);

        // The plate's two buttons stand side by side, 100 units below the middle of the screen.
        var (x, y, width, height) = Geometry(brokenWindow);
        int buttonY = y + height / 2 + 100 * Unit, debugX = x + width / 2 - 92 * Unit;
        int[] Debug() => display.Look(debugX - 60, buttonY - 8, 40, 16);
        broken.WaitUntil("the error screen showed", () => Debug().Distinct().Count() > 1);
        display.Do("mousemove", debugX, buttonY, "click", 1);
        broken.WaitUntil("the debug button went away", () => Debug().Distinct().Count() == 1);
        // The quit button is left alone, in the middle.
        display.Do("mousemove", x + width / 2, buttonY, "click", 1);
        Assert.Equal(0, broken.WaitForExit().Code);
    }

    nint FindWindow()
    {
        string found = display.Do("search", "--name", "^Velmo$").Split('\n')[^1];
        return found == "" ? 0 : nint.Parse(found, CultureInfo.InvariantCulture);
    }

    (int X, int Y, int Width, int Height) Geometry(nint of = 0)
    {
        // Until the window is mapped the answer has no numbers, and the window counts as empty.
        var values = display.Do("getwindowgeometry", "--shell", of == 0 ? window : of).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values.GetValueOrDefault("X"), values.GetValueOrDefault("Y"), values.GetValueOrDefault("WIDTH"), values.GetValueOrDefault("HEIGHT"));
    }

    int[] BottomRightButton()
    {
        var (x, y, width, height) = Geometry();
        if (width == 0) return [];
        int face = ButtonSide - 2 * Rim;
        return display.Look(x + width - CornerGap - ButtonSide + Rim, y + height - CornerGap - ButtonSide + Rim, face, face);
    }
}
