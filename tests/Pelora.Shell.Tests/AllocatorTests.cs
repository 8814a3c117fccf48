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

        Allocator.SetUp();
        long faults = 0;
        // A new thread mostly gets a heap that no other thread is using, so that the blocks freed last lie at its top.
        var frames = new Thread(() =>
        {
            Frame();
            var before = PagesFaultedIn();
            for (var frame = 0; frame < 10; frame++)
                Frame();
            faults = PagesFaultedIn() - before;
        });
        frames.Start();
        frames.Join();

        // Handed back after each frame, the three megabytes would fault in again, 768 pages each time.
        Assert.InRange(faults, 0, 100);
    }

    [Fact]
    public void Blocks_freed_in_the_middle_of_a_heap_go_back_once_the_game_has_grown_by_them()
    {
        if (!OperatingSystem.IsLinux())
            return;

        Allocator.SetUp();
        long faults = 0;
        var play = new Thread(() =>
        {
            Allocator.GiveBackFreeMemory();
            // A busy frame's blocks, freed below one that stays, as a raster made in that frame does.
            var blocks = Take(BusyBlocks);
            var stays = Marshal.AllocHGlobal(BlockSize);
            Give(blocks);

            Allocator.GiveBackWhenGrown().Wait();
            var before = PagesFaultedIn();
            Give(Take(BusyBlocks));
            faults = PagesFaultedIn() - before;
            Marshal.FreeHGlobal(stays);
        });
        play.Start();
        play.Join();

        // Kept, the forty megabytes would be taken again without a fault; given back, each of their pages faults in again.
        Assert.InRange(faults, BusyBlocks * BlockSize / Page / 2, long.MaxValue);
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
    private static void Frame()
    {
        var blocks = new nint[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockSize);
            for (var offset = 0; offset < BlockSize; offset += Page)
                Marshal.WriteByte(blocks[i], offset, 1);
        }

        for (var i = Blocks - 1; i >= 0; i--)
            Marshal.FreeHGlobal(blocks[i]);
    }

    /// <summary>How many pages the system has given the calling thread since it started, by the tenth field of its status.</summary>
    private static long PagesFaultedIn()
    {
        var status = File.ReadAllText("/proc/thread-self/stat");
        return long.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[7]);
    }
}
