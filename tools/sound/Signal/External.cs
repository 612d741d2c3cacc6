/*
 * Runs a program to its end and turns a failed start or a non-zero exit code into an IOException,
 * the kind that Attempt reports.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quillora.SoundTool;

/// <summary>Runs the synthesisers and the encoder.</summary>
static class External
{
    public static void Run(string program, params IEnumerable<string> arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
            using var process = Process.Start(start) ?? throw new IOException($"{program} did not start");
            // Output is drained in the background and dropped; left unread, it could fill its pipe
            // and block the program while ReadToEnd waits.
            process.BeginOutputReadLine();
            var complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0) throw new IOException($"{program} failed: {complaints.Trim()}");
        }
        catch (Win32Exception error)
        {
            throw new IOException($"{program} did not start: {error.Message}");
        }
    }
}
