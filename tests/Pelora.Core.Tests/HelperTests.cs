/*
 * Checks the shared helpers of the game: messages, delayed calls, pooled objects, promises, the
 * bad word filter and saved documents. Each test starts from a fresh TestGame and moves time on
 * only by stepping it or updating a timer by hand. Most note what ran in the calls list, whose
 * order is then compared, so a callback that is missing, repeated or out of turn shows up.
 */
namespace Pelora.Core.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_send_reaches_the_listeners_that_there_were_when_it_began()
    {
        void Late(object?[] payload) => calls.Add("late");
        void Leaving(object?[] payload) => calls.Add("leaving");
        // The first send removes Leaving and adds Late while it is under way. It must still reach
        // Leaving and not yet Late; the second send reaches Late, once, although Late is added
        // again during it.
        EventSystem.AddMessage("Test", _ =>
        {
            EventSystem.RemoveMessage("Test", Leaving);
            EventSystem.AddMessage("Test", Late);
        });
        EventSystem.AddMessage("Test", Leaving);

        EventSystem.SendMessage("Test");
        EventSystem.SendMessage("Test");

        Assert.Equal(["leaving", "late"], calls);
    }

    [Fact]
    public void A_manager_placed_in_the_scene_is_used_and_is_replaced_by_a_kept_one_when_gone()
    {
        var placed = Scene.Add(new Node().Add<DelayCall>());
        Assert.Same(placed, DelayCall.Instance);

        placed.Node.Destroy();
        // The step lets the destruction take effect, after which Instance has to make a new
        // manager on a node of its own.
        game.Step();

        Assert.Equal("(singleton) DelayCall", DelayCall.Instance.Node.Name);
    }

    [Fact]
    public void Delayed_calls_run_in_order_and_one_that_throws_only_postpones_the_rest()
    {
        game.Tolerate("boom");
        // This call queues another while the queue is being worked through. It has no delay of its
        // own but still runs after "third", which was queued earlier.
        DelayCall.Instance.Delay(0.05f, () => DelayCall.Instance.Delay(0, () => calls.Add("added")));
        DelayCall.Instance.Delay(0.05f, () => throw new InvalidOperationException("boom"));
        DelayCall.Instance.Delay(0.05f, () => calls.Add("third"));

        game.Step(3);
        Assert.Empty(calls);
        game.Step(9);
        Assert.Equal(["third", "added"], calls);
    }

    [Fact]
    public void A_pool_reuses_each_returned_copy_once_and_without_its_old_tweens()
    {
        // The copy returns itself after one second, which is 60 steps: it is still active after 59
        // and gone after the next.
        var spark = new Template(() => new Node().Add(new AutoKillPooled { time = 1 }));
        var pool = Scene.Add(new Node().Add(new ObjectPool { templateObject = spark }));
        var first = pool.GetObject();
        first.MoveTo(Vec3.One, 5);
        game.Step(59);
        Assert.True(first.Active);
        game.Step();
        Assert.False(first.Active);

        // The copy has already gone back by itself. Were this second return counted, the two
        // GetObject calls below would hand out the same copy.
        pool.ReturnObject(first);
        Assert.Same(first, pool.GetObject());
        Assert.NotSame(first, pool.GetObject());
        var place = first.LocalPosition;
        // The five-second move begun before the return would shift the copy during these steps if
        // it had survived.
        game.Step(5);
        pool.Reset();

        Assert.Equal(place, first.LocalPosition);
        Assert.DoesNotContain(pool.Node.Children, copy => copy.Active);
    }

    [Fact]
    public void A_timer_resolves_its_promises_and_rejects_one_whose_condition_throws()
    {
        var timer = new PromiseTimer();
        timer.WaitUntil(_ => throw new InvalidOperationException("bad")).Fails(error => calls.Add(error.Message));
        // Destroyed before its time is up, so "aborted" must not appear although the first update
        // reaches 0.5 seconds.
        timer.WaitFor(0.5f).Completes(() => calls.Add("aborted")).Destory();
        var promise = timer.WaitFor(1).Completes(() => calls.Add("done"));
        promise.ThenFinally(() => calls.Add("finally"));

        timer.Update(0.5f);
        Assert.Equal(["bad"], calls);
        timer.Update(0.5f);
        // The promise is already resolved, so the callback runs at once instead of waiting for
        // another update.
        promise.Completes(() => calls.Add("afterwards"));
        Assert.Equal(["bad", "done", "finally", "afterwards"], calls);
    }

    /// <summary>
    /// Case does not matter, and a space or hyphen separates words. "Peacock" passes because its
    /// bad part is only a piece of a word. One bad word turns the whole name into stars, 11 of them
    /// for "Big Bastard".
    /// </summary>
    [Theory]
    [InlineData("Big Bastard", true)]
    [InlineData("a-NAZI-name", true)]
    [InlineData("Peacock", false)]
    public void A_name_is_refused_for_a_whole_bad_word(string name, bool isProfane)
    {
        Assert.Equal(isProfane, BadWordsTool.Instance.IsProfane(name));
        Assert.Equal(isProfane ? new string('*', name.Length) : name, BadWordsTool.Instance.Clean(name));
    }

    [Fact]
    public void A_saved_document_overrides_the_packaged_one_and_survives_a_failed_write()
    {
        FileUtils.Instance.Save(new DTBadWordsData { en = ["kelp"] }, "BadWordsData");
        // A folder where the temporary file should go makes the next save fail. The list with
        // "kelp" must outlive that failure.
        Directory.CreateDirectory(FileUtils.DevicePath("BadWordsData") + ".tmp");

        Assert.NotNull(Record.Exception(() => FileUtils.Instance.Save(new DTBadWordsData(), "BadWordsData")));
        Assert.True(BadWordsTool.Instance.IsProfane("Kelp"));
    }

    [Fact]
    public void A_level_of_every_tile_class_survives_saving_and_loading()
    {
        // Found by reflection, so a new tile class joins this test by itself; it needs a
        // constructor without parameters.
        var classes = typeof(LevelTile).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(LevelTile))).ToList();
        var level = new Level { tiles = [.. classes.Select(type => (LevelTile)Activator.CreateInstance(type)!)] };
        foreach (var tile in level.tiles)
        {
            // Enums get their last value and ints get 7, so that a field lost in saving would
            // differ from its default and show up.
            foreach (var field in tile!.GetType().GetFields().Where(field => field.FieldType.IsEnum || field.FieldType == typeof(int)))
            {
                field.SetValue(tile, field.FieldType.IsEnum ? Enum.GetValues(field.FieldType).Cast<object>().Last() : 7);
            }
        }

        FileUtils.Instance.Save(level, "Levels/999");
        var loaded = FileUtils.Instance.Load<Level>("Levels/999")!;

        Assert.Equal(classes, loaded.tiles.Select(tile => tile!.GetType()));
        Assert.Equal(JsonForm.Write(level), JsonForm.Write(loaded));
    }

    [Fact]
    public void The_level_test_record_groups_runs_by_level()
    {
        LevelTestData.LoadData();
        LevelTestData.AddLevel(7, 3);
        LevelTestData.AddLevel(8, 5);
        LevelTestData.AddLevel(7, 0);

        var record = FileUtils.Instance.Load<LevelDatas>("LevelTestData_2027.3.10-12.0.0")!;
        // The second run of level 7 joins the first although level 8 came between: 3 and 0 for
        // level 7, then 5 for level 8.
        Assert.Equal([[3, 0], [5]], record.levelDatas.Select(level => level.passNum));
    }
}
