using System.Buffers.Binary;
using System.Diagnostics;

namespace Quillora.Desktop.Tests;

/// <summary>An X server of the test's own, with a window manager, a mouse to move and a screen to read.</summary>
sealed class VirtualDisplay : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly string folder = Directory.CreateTempSubdirectory("quillora-display-").FullName;
    readonly List<Process> started = [];
    readonly string name;

    public VirtualDisplay()
    {
        // The server picks a free display number, and prints it once it takes connections.
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1600x1000x24", "-noreset", "-fbdir", folder);
        name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        Start("openbox");
        Until("the window manager is up", () => Xdotool("get_num_desktops") != "");
    }

    public string DataFolder => Path.Combine(folder, "data");

    /// <summary>The display's name, as DISPLAY gives it.</summary>
    public string Name => name;

    public static void Until(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
            Thread.Sleep(50);
        }
    }

    /// <summary>The sound driver that programs started here use; null lets them look for the machine's own.</summary>
    public string? SoundDriver { get; set; } = "none";

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = name;
        start.Environment["QUILLORA_DATA"] = DataFolder;
        if (SoundDriver is null) start.Environment.Remove("SDL_AUDIO_DRIVER");
        else start.Environment["SDL_AUDIO_DRIVER"] = SoundDriver;
        start.Environment.Remove("WAYLAND_DISPLAY");
        var process = Process.Start(start)!;
        started.Add(process);
        return process;
    }

    public string Xdotool(params string[] arguments)
    {
        var process = Start("xdotool", arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public string WaitForWindow(string title)
    {
        string window = "";
        Until($"the window \"{title}\" is open", () => (window = Xdotool("search", "--onlyvisible", "--name", $"^{title}$")) != "");
        return window;
    }

    /// <summary>The colour of a pixel of the screen as 0xRRGGBB, from the server's memory-mapped XWD picture.</summary>
    public int Pixel(int x, int y)
    {
        using var screen = File.OpenHandle(Path.Combine(folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> header = stackalloc byte[100], pixel = stackalloc byte[4];
        RandomAccess.Read(screen, header, 0);
        int headerSize = BinaryPrimitives.ReadInt32BigEndian(header);
        int rowBytes = BinaryPrimitives.ReadInt32BigEndian(header[48..]);
        int paletteBytes = BinaryPrimitives.ReadInt32BigEndian(header[76..]) * 12;
        RandomAccess.Read(screen, pixel, headerSize + paletteBytes + y * rowBytes + x * 4);
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF;
    }

    /// <summary>The share of a rectangle of the screen that is black or nearly so, read off a grid of its pixels.</summary>
    public double DarkShare(int left, int top, int width, int height)
    {
        const int Step = 16, NearlyBlack = 24;
        var screen = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int headerSize = BinaryPrimitives.ReadInt32BigEndian(screen);
        int rowBytes = BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(48));
        int pixels = headerSize + BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(76)) * 12;
        var (dark, all) = (0, 0);
        for (var y = top; y < top + height; y += Step)
        {
            for (var x = left; x < left + width; x += Step, all++)
            {
                var at = pixels + y * rowBytes + x * 4;
                if (screen[at] < NearlyBlack && screen[at + 1] < NearlyBlack && screen[at + 2] < NearlyBlack) dark++;
            }
        }
        return all == 0 ? 0 : (double)dark / all;
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }
}
