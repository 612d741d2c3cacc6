/*
 * Checks that work run through Backstage.Aside has a lowered priority, while the calling thread
 * keeps its own and still receives exceptions. The calls are made on a separate thread that first
 * gives up a Linux capability, and the results are compared once it has ended. On other systems
 * the test returns at once.
 */
using System.Runtime.InteropServices;

namespace Quillora.Engine.Tests;

public class BackstageTests
{
    const int NiceCapability = 23;

    [Fact]
    public void Work_that_gives_way_runs_lowered_and_leaves_the_thread_that_asked_for_it_as_it_was()
    {
        if (!OperatingSystem.IsLinux()) return;
        var gaveWay = Backstage.GivesWayToFrames;
        // A static setting, so the finally block puts the old value back for the tests that
        // follow.
        Backstage.GivesWayToFrames = true;
        try
        {
            (int? Before, int? During, int? After, Exception? Failure) seen = default;
            // As a user's program runs: without the right to raise a thread's priority again once it was lowered.
            var asker = new Thread(() =>
            {
                DropTheRightToRaisePriority();
                var before = Backstage.Priority();
                var during = Backstage.Aside(Backstage.Priority);
                var failure = Record.Exception(() => Backstage.Aside<int>(() => throw new InvalidDataException("no picture")));
                seen = (before, during, Backstage.Priority(), failure);
            });
            asker.Start();
            asker.Join();

            // A higher number means a lower priority. If either value is null the comparison is
            // false, and the test fails.
            Assert.True(seen.During > seen.Before, $"ran at {seen.During}, beside {seen.Before}");
            Assert.Equal(seen.Before, seen.After);
            Assert.IsType<InvalidDataException>(seen.Failure);
        }
        finally
        {
            Backstage.GivesWayToFrames = gaveWay;
        }
    }

    // Of the calling thread only; an ordinary user has no such right to drop.
    static void DropTheRightToRaisePriority()
    {
        var header = new CapabilityHeader { Version = 0x20080522 };
        // The kernel fills two sets of 32 bits for this header version; bit 23 is in the first.
        var sets = new CapabilitySet[2];
        if (capget(ref header, sets) != 0) return;
        sets[0].Effective &= ~(1u << NiceCapability);
        Assert.Equal(0, capset(ref header, sets));
    }

    [StructLayout(LayoutKind.Sequential)]
    struct CapabilityHeader
    {
        /// <summary>
        /// The order and size of the fields must match the native struct. Process stays 0, which
        /// means the calling thread.
        /// </summary>
        public uint Version;
        public int Process;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct CapabilitySet
    {
        public uint Effective, Permitted, Inheritable;
    }

#pragma warning disable SYSLIB1054 // Plain integers and arrays of them need no generated marshalling.
    [DllImport("libc")]
    static extern int capget(ref CapabilityHeader header, [Out] CapabilitySet[] sets);

    [DllImport("libc")]
    static extern int capset(ref CapabilityHeader header, [In] CapabilitySet[] sets);
#pragma warning restore SYSLIB1054
}
