using System.Runtime.InteropServices;
using Pelora.Desktop;

namespace Pelora.Shell.Tests;

public sealed class AllocatorTests
{
    private const int Page = 4096;

    /// <summary>Three megabytes in blocks of 64 kB, as the graphics driver takes for a busy frame.</summary>
    private const int Blocks = 48;

    private const int BlockSize = 64 << 10;

    /// <summary>Forty megabytes in such blocks, as the busiest frames of a level take.</summary>
    private const int BusyBlocks = 640;

    [Fact]
    public void The_small_blocks_that_a_frame_takes_and_frees_keep_their_pages_for_the_next_frame()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var faults = OnNewThread(() =>
        {
            Frame();
            var before = PagesFaultedIn();
            for (var frame = 0; frame < 10; frame++)
                Frame();
            return PagesFaultedIn() - before;
        });

        // Handed back after each frame, the three megabytes would fault in again, 768 pages each time.
        Assert.InRange(faults, 0, 100);
    }

    [Fact]
    public void Blocks_freed_in_the_middle_of_a_heap_go_back_once_the_game_has_grown_by_them()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var faults = OnNewThread(() =>
        {
            Allocator.GiveBackFreeMemory();
            // A busy frame's blocks, freed below one that stays, as a raster made in that frame does.
            return FaultsTakingAgain(Take(BusyBlocks), () => Allocator.GiveBackWhenGrown().Wait());
        });

        // Kept, the forty megabytes would be taken again without a fault; given back, each of their pages faults in again.
        Assert.InRange(faults, BusyBlocks * BlockSize / Page / 2, long.MaxValue);
    }

    [Fact]
    public void Blocks_let_go_of_while_the_game_does_not_grow_go_back_with_the_next_frame_when_asked()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var faults = OnNewThread(() =>
        {
            // A level's pictures, taken before the pages last went back and let go of as it ends, below one that stays.
            var blocks = Take(BusyBlocks);
            Allocator.GiveBackFreeMemory();
            return FaultsTakingAgain(blocks, () =>
            {
                Allocator.GiveBackSoon();
                Allocator.GiveBackIfAsked().Wait();
            });
        });

        // The game held as much before as after, so only being asked tells that their pages are free.
        Assert.InRange(faults, BusyBlocks * BlockSize / Page / 2, long.MaxValue);
    }

    /// <summary>
    /// Sets the C library up as the game does and measures on a new thread, which mostly gets a heap that no other thread is using, so
    /// that the blocks it freed last lie at that heap's top.
    /// </summary>
    private static long OnNewThread(Func<long> measure)
    {
        Allocator.SetUp();
        long measured = 0;
        var thread = new Thread(() => measured = measure());
        thread.Start();
        thread.Join();
        return measured;
    }

    /// <summary>
    /// Frees the blocks below one that stays, has the pages given back as told, and counts the pages that taking as many again faults in.
    /// </summary>
    private static long FaultsTakingAgain(nint[] blocks, Action giveBack)
    {
        var stays = Marshal.AllocHGlobal(BlockSize);
        Give(blocks);

        giveBack();
        var before = PagesFaultedIn();
        Give(Take(blocks.Length));
        var faulted = PagesFaultedIn() - before;
        Marshal.FreeHGlobal(stays);
        return faulted;
    }

    private static nint[] Take(int count)
    {
        var blocks = new nint[count];
        for (var i = 0; i < count; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockSize);
            for (var offset = 0; offset < BlockSize; offset += Page)
                Marshal.WriteByte(blocks[i], offset, 1);
        }

        return blocks;
    }

    private static void Give(nint[] blocks)
    {
        for (var i = blocks.Length - 1; i >= 0; i--)
            Marshal.FreeHGlobal(blocks[i]);
    }

    /// <summary>Takes the blocks from the C library, touches each of their pages, and frees them, the last first.</summary>
    private static void Frame() => Give(Take(Blocks));

    /// <summary>How many pages the system has given the calling thread since it started, by the tenth field of its status.</summary>
    private static long PagesFaultedIn()
    {
        var status = File.ReadAllText("/proc/thread-self/stat");
        return long.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[7]);
    }
}
