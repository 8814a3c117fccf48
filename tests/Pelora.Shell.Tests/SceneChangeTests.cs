using Pelora.Desktop;

namespace Pelora.Shell.Tests;

public sealed class SceneChangeTests
{
    private const int LeftBehind = 128 << 20;

    [Fact]
    public void Once_a_new_scene_is_built_the_pages_that_the_last_one_left_behind_go_back()
    {
        LeaveBehind();
        var before = GC.GetGCMemoryInfo().TotalCommittedBytes;

        GameWindow.AfterSceneChange();

        // Collected and kept, the dead objects' pages stay committed for objects to come: the heap would hold about as much as before.
        Assert.InRange(GC.GetGCMemoryInfo().TotalCommittedBytes, 0, before - (LeftBehind / 2));
    }

    /// <summary>Objects of the sizes that a scene makes, small and large, that are dead by the time it is left.</summary>
    private static void LeaveBehind()
    {
        var random = new Random(1);
        var objects = new List<byte[]>();
        for (long taken = 0; taken < LeftBehind;)
        {
            var size = objects.Count % 100 == 0 ? 200_000 : random.Next(16, 2000);
            objects.Add(new byte[size]);
            taken += size;
        }

        GC.KeepAlive(objects);
    }
}
