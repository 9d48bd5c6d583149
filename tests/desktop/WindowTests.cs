using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using VelmoW.State;

namespace Velmo.Desktop.Tests;

/// <summary>The real program in a real window: it answers the mouse and the keyboard, keeps to its size and closes cleanly.</summary>
public sealed class WindowTests : IDisposable
{
    // At 1280 × 720 and at 1000 × 600 the interface has 2 pixels to its unit; the battle button is 32 units square, 12
    // from the corner, and mostly of its face's colour.
    const int Unit = 2, ButtonSide = 32 * Unit, CornerGap = 12 * Unit, ButtonFace = 0xFFE6C8, FieldColour = 0xFFFDF4;

    /// <summary>The inside of a message plate.</summary>
    const int PlateColour = 0xF9F2E2;

    readonly Device device;
    readonly VirtualDisplay display = new();
    readonly Executable game;
    nint window;

    public WindowTests()
    {
        // The program runs on the real clock: a save from months before would open the window of gains while away.
        device = Saves.AfterTutorial(clock: DateTime.UtcNow);
        Assert.True(File.Exists(device.PathOf("f.bytes")), $"The prepared game is missing from {device.Folder}.");
        game = new Executable(display.Name, "--data-dir", device.Folder, "--size", "1280x720");
        game.WaitUntil("its window opened", () => (window = FindWindow()) != 0);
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
        game.WaitUntil("the buttons were drawn", ShowsTheShell);
        display.Do("windowsize", window, 1000, 600);
        game.WaitUntil("the window took its new size", () => Geometry().Width == 1000);
        game.WaitUntil("the button followed the corner", ShowsTheShell);

        display.Close(window);
        var (code, _, errors) = game.WaitForExit();
        Assert.Equal((0, ""), (code, errors.Trim()));
    }

    [DisplayFact]
    public void TheWheelZoomsTheMap()
    {
        // At the zoom that it opens at, the map fills the top of the screen; zoomed out, the sky shows there.
        var (x, y, width, height) = (0, 0, 0, 0);
        double Sky()
        {
            int[] top = display.Look(x + width / 2 - 40, y + 20, 80, 60);
            // Sky is a light blue; the dark greens and shadows of the pines, bluer than they are red, are not.
            return top.Count(pixel => (pixel & 0xFF) is int blue && blue > (pixel >> 16 & 0xFF) + 20 && blue > (pixel >> 8 & 0xFF)
                && blue > 120) / (double)top.Length;
        }
        game.WaitUntil("the map was drawn", () => ((x, y, width, height) = Geometry()).width > 0 && ShowsTheShell());
        game.WaitUntil("the loading screen had gone", () => Sky() < 0.2 && display.Look(x + width / 2 - 40, y + 20, 80, 60).Distinct().Count() > 8);

        display.Do("mousemove", x + width / 2, y + height / 2, "click", 5);
        game.WaitUntil("the map zoomed out", () => Sky() > 0.9);
        // The zoom eases for a third of a second, and a turn of the wheel meanwhile is ignored.
        Thread.Sleep(1000);
        display.Do("click", 4);
        game.WaitUntil("the map zoomed back in", () => Sky() < 0.2);
    }

    [DisplayTheory]
    [InlineData("the button")]
    [InlineData("Enter")]
    public void ANewPlayerNamesThemselvesGoesOnAndClosesTheGame(string confirmation)
    {
        // A first start asks for a name in a field 24 units above the middle of the screen; typing goes straight into it,
        // and its button lies 20 units below the middle. The tutorial's first message follows, its button 78 units below.
        game.Dispose();
        using var fresh = new Device();
        using var first = new Executable(display.Name, "--data-dir", fresh.Folder, "--size", "1280x720");
        nint firstWindow = FindWindow();
        // The window has its size only once it is mapped, and is moved to the middle of the screen after that, which a
        // busy machine may take a while to do: where it stands is asked until the field shows there.
        var (middleX, middleY) = (0, 0);
        bool Shows(int colour, int top) => display.Look(middleX - 150, top, 300, 6).All(pixel => pixel == colour);
        first.WaitUntil("the name was asked for", () =>
        {
            // The window found may have been the closed game's on its way out, or one that the renderer has made anew.
            if (firstWindow == 0 || Geometry(firstWindow).Width == 0) firstWindow = FindWindow();
            if (firstWindow == 0) return false;
            var (x, y, width, height) = Geometry(firstWindow);
            (middleX, middleY) = (x + width / 2, y + height / 2);
            return width > 0 && Shows(FieldColour, middleY - 24 * Unit);
        });

        // Without a window manager the keyboard follows no click, and the window closed before this one may have held it.
        display.Do("windowfocus", "--sync", firstWindow);
        display.Do("type", "--delay", 30, "Hana");
        if (confirmation == "Enter")
            display.Do("key", "Return");
        else
            display.Do("mousemove", middleX, middleY + 20 * Unit, "click", 1);
        first.WaitUntil("the name was saved", () => File.Exists(fresh.PathOf("i.bytes"))
            && File.ReadAllText(fresh.PathOf("i.bytes")).EndsWith("\nHana", StringComparison.Ordinal));
        // Until the plate has grown to its size, its button stands higher than the click below aims. The button's top edge
        // is 65 units below the middle at full size: the plate shows just above it only then, and a growing button there.
        first.WaitUntil("the tutorial spoke", () => Shows(PlateColour, middleY + 30 * Unit) && Shows(PlateColour, middleY + 62 * Unit)
            && display.Look(middleX - 80, middleY + 78 * Unit - 18, 160, 3).All(pixel => pixel == ButtonFace));
        display.Do("mousemove", middleX, middleY + 78 * Unit, "click", 1);
        first.WaitUntil("the message went away", () => !Shows(PlateColour, middleY + 30 * Unit));

        display.Close(firstWindow);
        var (code, _, errors) = first.WaitForExit();
        Assert.Equal((0, ""), (code, errors.Trim()));
        Assert.Empty(first.LeftInWorkingFolder);
    }

    [DisplayFact]
    public void ItGoesOnInSilenceWhenItsSoundsAreMissingOrDamaged()
    {
        // At level 3 the first piece is main_1, then the birds, then main_2; a tap on the settings button plays tap_1.
        game.Dispose();
        string Sound(string name) => $"assets/Sounds/{name}.ogg";
        byte[] Original(string name) => File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(Executable.Program)!, Sound(name)));
        using var copy = new ProgramCopy(new Dictionary<string, byte[]?>
        {
            [Sound("Bgm/main_1")] = [.. Original("Bgm/main_1").Select(value => (byte)~value)],
            [Sound("Bgm/bird_1")] = Original("Bgm/bird_1")[..^4000],
            [Sound("Se/tap_1")] = null,
        });
        using var levelThree = Saves.AfterTutorial(() => BaseInfoManager.SetLevel(3), clock: DateTime.UtcNow);
        using var deaf = Executable.Of(copy, display.Name, "--data-dir", levelThree.Folder, "--size", "1280x720");
        deaf.WaitUntil("its window opened", () => (window = FindWindow()) != 0);
        deaf.WaitUntil("the buttons were drawn", ShowsTheShell);

        var (x, y, width, height) = Geometry();
        display.Do("mousemove", x + width - CornerGap - ButtonSide / 2, y + CornerGap + ButtonSide / 2, "click", 1);
        deaf.WaitUntil("the settings opened", () =>
            display.Look(x + width / 2 - 150, y + height / 2 + 67, 300, 6).All(pixel => pixel == PlateColour));

        display.Close(window);
        var (code, _, errors) = deaf.WaitForExit();
        Assert.Equal(0, code);
        Assert.All(["Bgm/main_1", "Bgm/bird_1", "Se/tap_1"], name => Assert.Contains($"Warning: Cannot play Sounds/{name}:", errors));
        Assert.DoesNotContain("Exception", errors);
    }

    [DisplayFact]
    public void ItAnswersClicksOnItsErrorScreen()
    {
        // A game whose flag file cannot match its checksum, in both copies so that neither stands in: the start stops on
        // the error screen. It is a folder of its own, which the game closed first never wrote to.
        game.Dispose();
        using var damaged = Saves.AfterTutorial(clock: DateTime.UtcNow);
        byte[] forged = new byte[105];
        forged[0] = 1;
        File.WriteAllBytes(damaged.PathOf("f.bytes"), forged);
        File.WriteAllBytes(damaged.PathOf("f_.bytes"), forged);
        using var broken = new Executable(display.Name, "--data-dir", damaged.Folder, "--size", "1280x720");

        // The plate's two lower buttons stand side by side, 118 units below the middle of the screen.
        var (x, y, width, height) = (0, 0, 0, 0);
        int[] Debug() => display.Look(x + width / 2 - 92 * Unit - 60, y + height / 2 + 118 * Unit - 8, 40, 16);
        broken.WaitUntil("the error screen showed", () =>
        {
            // The window is placed in the middle of the screen only after it has shown, and the renderer may make it
            // anew: where it stands is asked afresh each time.
            nint found = FindWindow();
            if (found == 0) return false;
            (x, y, width, height) = Geometry(found);
            // The plate between the message and the buttons, which the loading screen's landscape does not have.
            bool showsPlate = display.Look(x + width / 2 - 150, y + height / 2 + 55 * Unit, 300, 6).All(pixel => pixel == PlateColour);
            return width > 0 && showsPlate && Debug().Distinct().Count() > 1;
        });
        int buttonY = y + height / 2 + 118 * Unit, debugX = x + width / 2 - 92 * Unit;
        display.Do("mousemove", debugX, buttonY, "click", 1);
        broken.WaitUntil("the debug button went away", () => Debug().Distinct().Count() == 1);
        // The quit button is left alone, in the middle.
        display.Do("mousemove", x + width / 2, buttonY, "click", 1);
        Assert.Equal(0, broken.WaitForExit().Code);
    }

    [DisplayFact]
    public void ItsErrorScreenStartsTheDamagedFileAnewInAGameStartedAgain()
    {
        game.Dispose();
        using var damaged = Saves.AfterTutorial(clock: DateTime.UtcNow);
        byte[] forged = new byte[105];
        forged[0] = 1;
        File.WriteAllBytes(damaged.PathOf("f.bytes"), forged);
        File.WriteAllBytes(damaged.PathOf("f_.bytes"), forged);
        using var broken = new Executable(display.Name, "--data-dir", damaged.Folder, "--size", "1280x720");

        // The button that starts the file anew spans the plate, 82 units below the middle, above the other two: its face
        // shows left of its caption.
        var (x, y, width, height) = (0, 0, 0, 0);
        int[] Anew() => display.Look(x + width / 2 - 160 * Unit, y + height / 2 + 82 * Unit - 4, 100, 8);
        broken.WaitUntil("the error screen showed", () =>
        {
            nint found = FindWindow();
            if (found == 0) return false;
            (x, y, width, height) = Geometry(found);
            return width > 0 && Anew().Count(pixel => pixel == ButtonFace) > 600;
        });
        display.Do("mousemove", x + width / 2, y + height / 2 + 82 * Unit, "click", 1);

        // The first game closes its window before it starts the next, which shares its output, which therefore ends with
        // it. Once the file is set aside, the window is the new game's (the server may give it the same number).
        nint again = 0;
        for (var waited = Stopwatch.StartNew(); again == 0; Thread.Sleep(100))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), "The game did not start again on the damaged file.");
            if (File.Exists(damaged.PathOf("f.bytes.damaged"))) again = FindWindow();
        }
        Assert.Equal(File.ReadAllBytes(damaged.PathOf("f.bytes.damaged")), forged);
        display.Close(again);
        var (code, _, errors) = broken.WaitForExit();
        Assert.Equal(0, code);
        Assert.Contains("f.bytes starts anew, as the player chose.", errors);
    }

    [DisplayFact]
    public void ASecondCopyOnTheSameFolderSaysWhyInABoxAndEndsWhenItIsClosed()
    {
        game.WaitUntil("the buttons were drawn", ShowsTheShell);
        using var second = new Executable(display.Name, "--data-dir", device.Folder, "--size", "1280x720");
        // The box bears the game's name too, but is far smaller than its window.
        nint box = 0;
        second.WaitUntil("the box showed", () => (box = display.TopWindows()
            .FirstOrDefault(id => display.Do("getwindowname", id) == "Velmo" && Geometry(id).Width is > 0 and < 1000)) != 0);
        var (x, y, width, height) = Geometry(box);
        second.WaitUntil("the box had its words", () => display.Look(x, y, width, height).Distinct().Count() > 3);

        display.Close(box);
        var (code, _, errors) = second.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("another copy", errors);
    }

    /// <summary>
    /// Makes the data folder stop answering: the staged names of these files become pipes, in whose opening the writer
    /// waits, inside a call to the system, until someone reads them. The game must have started, which clears such names.
    /// </summary>
    void StopTheDiskAt(params string[] files)
    {
        const int AlreadyThere = 17;
        foreach (string file in files)
        {
            // The writer may be saving that very file, under that name, for a few milliseconds.
            for (int tries = 1; mkfifo(Path.Combine(device.Folder, file + ".new"), 0b110_000_000) != 0; tries++)
            {
                Assert.True(Marshal.GetLastPInvokeError() == AlreadyThere && tries < 100, $"No pipe could be made for {file}.");
                Thread.Sleep(10);
            }
        }
    }

    /// <summary>Whether the data folder's writer waits in the opening of a pipe, with nobody at its other end.</summary>
    /// <remarks>The system keeps the first 15 bytes of a thread's name; the runtime has pipes of its own.</remarks>
    bool IsWriterHeld()
    {
        try
        {
            return Directory.GetDirectories($"/proc/{game.Id}/task").Any(task =>
                File.ReadAllText(Path.Combine(task, "comm")).StartsWith("Data folder", StringComparison.Ordinal)
                && File.ReadAllText(Path.Combine(task, "wchan")) == "wait_for_partner");
        }
        catch (IOException)
        {
            // The game, or the thread, has just ended; the wait that asks says which.
            return false;
        }
    }

    [DisplayFact]
    public void TheSystemsRequestToEndOnADiskThatStopsAnsweringEndsTheGameAndSaysWhatIsLost()
    {
        game.WaitUntil("the buttons were drawn", ShowsTheShell);
        // Quitting saves the preferences, and the disk holds that save.
        StopTheDiskAt("zorozodar.sav", "preferences.json");
        game.Terminate();
        var (code, _, errors) = game.WaitForExit(within: TimeSpan.FromSeconds(30));
        Assert.Equal(1, code);
        Assert.Matches("Ended by the system after 5 s of waiting for the disk; not saved: [0-9]+ files, .*zorozodar.sav", errors);
    }

    [DisplayFact]
    public void ACloseOnADiskThatStopsAnsweringAsksAndQuitsWithoutWhatWaits()
    {
        game.WaitUntil("the buttons were drawn", ShowsTheShell);
        StopTheDiskAt("zorozodar.sav", "preferences.json");
        display.Close(window);
        game.WaitUntil("the disk held the quit", IsWriterHeld);

        // The question's plate is 360 units wide and 206 high in the middle of the screen; its QUIT button is 60 units
        // right of the middle, 24 above the plate's foot.
        var (x, y, width, height) = Geometry();
        var (middleX, middleY) = (x + width / 2, y + height / 2);
        game.WaitUntil("the question was asked", () =>
            display.Look(middleX - 150, middleY - 60 * Unit, 300, 4).All(pixel => pixel == PlateColour));
        display.Do("mousemove", middleX + 60 * Unit, middleY + (103 - 24) * Unit, "click", 1);
        var (code, _, errors) = game.WaitForExit(within: TimeSpan.FromSeconds(30));
        Assert.Equal(1, code);
        Assert.Matches("Quit without waiting for the disk; not saved: [0-9]+ files, .*zorozodar.sav", errors);
    }

    [DisplayFact]
    public void WhenTheWindowIsDestroyedTheWriterIsGivenItsTimeAndWhatIsLostIsSaid()
    {
        game.WaitUntil("the buttons were drawn", ShowsTheShell);
        // The worshipers' coin is saved in the player's numbers, the twin first.
        StopTheDiskAt("bi_.bytes");
        game.WaitUntil("a worshiper paid, and the disk held the save", IsWriterHeld);
        display.Do("windowclose", window);

        // The X library would end the program at once; it first waits a while for the writer.
        Thread.Sleep(1000);
        Assert.False(game.HasExited, $"The game ended at once: {(game.HasExited ? game.WaitForExit().Errors : "")}");
        var (code, _, errors) = game.WaitForExit(within: TimeSpan.FromSeconds(30));
        Assert.Equal(1, code);
        Assert.Contains("X Error of failed request", errors);
        Assert.Matches("The window system ended the game before the disk took everything; not saved: [0-9]+ files, .*bi_.bytes", errors);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);

    /// <summary>The game's window once it is on the screen, else 0.</summary>
    nint FindWindow() => display.Do("search", "--onlyvisible", "--name", "^Velmo$").Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(id => nint.Parse(id, CultureInfo.InvariantCulture)).FirstOrDefault(id => Geometry(id).Width > 0);

    (int X, int Y, int Width, int Height) Geometry(nint of = 0)
    {
        // Until the window is mapped the answer has no numbers, and the window counts as empty.
        var values = display.Do("getwindowgeometry", "--shell", of == 0 ? window : of).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values.GetValueOrDefault("X"), values.GetValueOrDefault("Y"), values.GetValueOrDefault("WIDTH"), values.GetValueOrDefault("HEIGHT"));
    }

    /// <summary>Whether the battle button stands in the bottom right corner of the window.</summary>
    bool ShowsTheShell()
    {
        var (x, y, width, height) = Geometry();
        // The window that was found first may be gone again: the renderer can make the window anew for its own kind
        // of drawing surface. Then look for it afresh.
        if (width == 0)
        {
            window = FindWindow();
            return false;
        }
        int[] button = display.Look(x + width - CornerGap - ButtonSide, y + height - CornerGap - ButtonSide, ButtonSide, ButtonSide);
        return button.Count(pixel => pixel == ButtonFace) > button.Length / 3;
    }
}
