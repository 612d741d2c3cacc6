namespace Quillora.Host.Tests;

/// <summary>A program that saves without pause and prints each count that has reached the disk, until it is killed.</summary>
static class BusyWriter
{
    static void Main(string[] args)
    {
        using var host = DesktopHost.Open(args[0], args[0]);
        for (var count = host.Preferences.getIntForKey("count", 0) + 1; ; count++)
        {
            host.Preferences.setIntForKey("count", count);
            host.Preferences.setStringForKey("ballast", new string((char)('a' + count % 26), 200_000));
            host.Flush();
            Console.WriteLine(count);
        }
    }
}
