using System.Runtime.InteropServices;

namespace Pelora.Desktop;

/// <summary>How the C library under the window hands out memory, most of which goes to pictures and their textures.</summary>
internal static partial class Allocator
{
    /// <summary>
    /// Blocks this large get pages of their own, which go back to the system when freed. Left to itself, the C library of Linux raises
    /// this bound to the largest block freed so far; pictures of every size then come from one heap, which keeps the room between them
    /// long after they are gone: a hundred megabytes and more in a long session.
    /// </summary>
    private const int OwnPagesFrom = 1 << 20;

    /// <summary>
    /// Free room at the top of a heap goes back to the system once it is this large, and no sooner. The graphics driver takes a few
    /// megabytes in small blocks for each frame and frees them once it is painted; handed back each time, as the C library does past
    /// 128 kB, those pages cost the system a fault apiece when the next frame takes them again, and every thread of the game a flush of
    /// what it knows of the memory: a busy frame took a third longer. What is left over goes back between scenes.
    /// </summary>
    private const int KeptAtTop = 8 << 20;

    /// <summary>
    /// In play, the free pages go back once the game holds this much more than after it last gave them back. The busiest frames of a
    /// level leave the driver's blocks free in the middle of a heap, where they stay in memory until the next change of scene: some
    /// thirty megabytes over a long level.
    /// </summary>
    private const long GrowthBeforeGivingBack = 16 << 20;

    private const int TrimOption = -1;
    private const int ThresholdOption = -3;

    private static long heldAfterGivingBack;

    /// <summary>One while free pages are being given back beside the frames.</summary>
    private static int givingBack;

    /// <summary>One once the free pages are to go back as the next frame is painted.</summary>
    private static int askedToGiveBack;

    /// <summary>Sets how the C library keeps and gives back memory, before the window takes any.</summary>
    public static void SetUp()
    {
        OnLinux(static () => SetOption(ThresholdOption, OwnPagesFrom));
        OnLinux(static () => SetOption(TrimOption, KeptAtTop));
    }

    /// <summary>
    /// Hands the system the free pages inside the C library's heaps, which it otherwise keeps for blocks to come. This walks every free
    /// block, so it is done between scenes, and in play only beside the frames.
    /// </summary>
    public static void GiveBackFreeMemory()
    {
        OnLinux(static () => Trim(0));
        Interlocked.Exchange(ref heldAfterGivingBack, Environment.WorkingSet);
    }

    /// <summary>
    /// Has the free pages given back as the next frame starts to be painted, once the drawing library has handed what it let go of to the
    /// driver, and the driver has freed it: for when the game lets go of many pictures at once, where it does not grow.
    /// </summary>
    public static void GiveBackSoon() => Volatile.Write(ref askedToGiveBack, 1);

    /// <summary>Gives the free pages back beside the frames if the game has asked for it since the last frame; asked every frame.</summary>
    /// <returns>What is done, when any is.</returns>
    public static Task GiveBackIfAsked() => Volatile.Read(ref askedToGiveBack) == 1 ? GiveBackWhenGrown() : Task.CompletedTask;

    /// <summary>
    /// Gives the free pages back if the game has asked for it, or has grown by some megabytes since they last went back. Asked about once
    /// a second in play, as the driver starts to paint a frame. The walk over the free blocks takes a few milliseconds, so it runs on a
    /// thread of its own, beside the frames: a frame that asks the heap for memory meanwhile waits at most for the walk over that one heap.
    /// </summary>
    /// <returns>What is done, when any is.</returns>
    public static Task GiveBackWhenGrown()
    {
        if (!OperatingSystem.IsLinux())
            return Task.CompletedTask;

        var held = Environment.WorkingSet;
        var asked = Interlocked.Exchange(ref askedToGiveBack, 0) == 1;
        var first = Interlocked.CompareExchange(ref heldAfterGivingBack, held, 0) == 0;
        var grown = !first && held > Interlocked.Read(ref heldAfterGivingBack) + GrowthBeforeGivingBack;
        if (!asked && !grown)
            return Task.CompletedTask;

        if (Interlocked.Exchange(ref givingBack, 1) == 1)
        {
            // Pages are going back already, perhaps from before what was asked about was let go: the next frame asks again.
            if (asked)
                Volatile.Write(ref askedToGiveBack, 1);
            return Task.CompletedTask;
        }

        return Task.Run(static () =>
        {
            GiveBackFreeMemory();
            Volatile.Write(ref givingBack, 0);
        });
    }

    private static void OnLinux(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = call();
        }
        catch (Exception unknown) when (unknown is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library that lacks the call keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
