using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmo.Desktop.Tests;

/// <summary>Skips a test where there is no Xvfb or xdotool, except in CI, where their absence is a failure.</summary>
sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = VirtualDisplay.WhyNot();
}

/// <inheritdoc cref="DisplayFactAttribute"/>
sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute() => Skip = VirtualDisplay.WhyNot();
}

/// <summary>An X server without a screen or a window manager, and a hand to work it.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int Width = 1400, Height = 900;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmo-display-");
    readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Why no display can be had here, or null when it can.</summary>
    public static string? WhyNot()
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        bool Has(string tool) => folders.Any(folder => File.Exists(Path.Combine(folder, tool)));
        return Has("Xvfb") && Has("xdotool") || Environment.GetEnvironmentVariable("CI") == "true" ? null : "Needs Xvfb and xdotool.";
    }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(params object[] command)
    {
        var start = new ProcessStartInfo("xdotool", command.Select(word => $"{word}")) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The colours of a rectangle of the screen, row by row from its top left, as 0xRRGGBB.</summary>
    public int[] Look(int left, int top, int width, int height)
    {
        // The server keeps its screen in this file: a header, then four bytes a pixel.
        byte[] file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int[] screen = MemoryMarshal.Cast<byte, int>(file.AsSpan(file.Length - Width * Height * 4)).ToArray();
        return [.. Enumerable.Range(0, width * height).Select(i => screen[(top + i / width) * Width + left + i % width] & 0xFFFFFF)];
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void Close(nint window)
    {
        const int ClientMessage = 33, LongFormat = 32;
        nint display = XOpenDisplay(Name);
        // An XClientMessageEvent, one machine word a field.
        nint[] message = new nint[24];
        (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", 0));
        (message[6], message[7]) = (LongFormat, XInternAtom(display, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    /// <summary>The windows straight under the screen's root, as a window manager would see them.</summary>
    /// <remarks>xdotool's search passes over a window without a class, such as the box that SDL draws for a message.</remarks>
    public nint[] TopWindows()
    {
        nint display = XOpenDisplay(Name);
        try
        {
            _ = XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint children, out int count);
            var windows = new nint[count];
            if (count > 0) Marshal.Copy(children, windows, 0, count);
            if (children != 0) _ = XFree(children);
            return windows;
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        folder.Delete(recursive: true);
    }

    const string X11 = "libX11.so.6";

    [DllImport(X11)] static extern nint XOpenDisplay(string name);
    [DllImport(X11)] static extern nint XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport(X11)] static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);
    [DllImport(X11)] static extern int XCloseDisplay(nint display);
    [DllImport(X11)] static extern nint XDefaultRootWindow(nint display);
    [DllImport(X11)]
    static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out int count);
    [DllImport(X11)] static extern int XFree(nint data);
}
