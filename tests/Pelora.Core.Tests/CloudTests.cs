/*
 * Exercises the cloud copy of a player's profile: uploading, downloading, taking or refusing it,
 * and deleting it. Each test has its own phone with a profile and a signed-in account. It fills
 * the cloud through PutInCloud, acts through RemoteData or a launch, and then compares LocalData
 * with what ReadCloud finds. LocalData, RemoteData and Services are static, so the order of
 * loading, signing in and setting outcomes matters. The document service answers by callback while
 * the game is stepped, which is why reads and writes go through Await.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Pelora.Core.Tests;

public sealed class CloudTests : IDisposable
{
    private readonly Phone phone = Phone.WithProfile();
    /// <summary>
    /// Set by the first PutInCloud, so that later calls send their own key alone.
    /// </summary>
    private bool isCloudFilled;

    /// <summary>
    /// Field initializers run before this body, so the profile is in place when the account is set.
    /// </summary>
    public CloudTests() => SignIn();

    public void Dispose() => phone.Dispose();

    /// <summary>
    /// Also used by LaunchTests. The apostrophe in the id takes a character that ends an SQL string
    /// literal through each request made under this account.
    /// </summary>
    internal static void SignIn() => (RemoteData.AccountType, RemoteData.AccountId) = (1, "Account_1_o'hara");

    /// <summary>
    /// At level 11 the tablet is behind the cloud's 12 and takes its 777 diamonds and one fish. At
    /// level 12 it is level with the cloud, which is not enough: it keeps its own 100 diamonds and
    /// no fish.
    /// </summary>
    [Theory]
    [InlineData(11, 777)]
    [InlineData(12, 100)]
    public void A_second_device_takes_the_cloud_copy_only_when_it_has_got_further(int ownLevel, int diamonds)
    {
        (LocalData.gameLevel, LocalData.diamond) = (12, 777);
        DataUtil.AddNewFish(10001, isGetByBuy: true);
        RemoteData.SaveLocalToRemote();
        // Lets the upload go through before the second device looks for it.
        phone.Game.Step();

        using var tablet = new Phone();
        // Pointing the tablet at the first phone's cloud.db makes the two devices share one cloud.
        // The settings must be written before Load, and the level and account set after it,
        // because Load brings in the tablet's own profile.
        tablet.Write(Settings.FileName, JsonSerializer.Serialize(new { cloudFile = Path.Combine(phone.Folder, "cloud.db") })).Load();
        LocalData.gameLevel = ownLevel;
        SignIn();
        tablet.Launch();

        Assert.Equal((12, diamonds), (LocalData.gameLevel, LocalData.diamond));
        Assert.Equal(ownLevel < 12 ? 1 : 0, LocalData.fishDatas.data.Count);
    }

    [Fact]
    public void An_upload_sends_every_cloud_key_in_its_own_type_and_keeps_keys_it_does_not_know()
    {
        PutInCloud("fromNewerVersion", "kept");
        Assert.Equal(CloudCopy.Found, Download());
        // A copy that was found holds uploads back until a choice is made; without this call the
        // save below would send nothing.
        RemoteData.KeepLocalCopy();
        LocalData.goldCoin = 9;

        RemoteData.SaveChangeToRemote();

        var cloud = ReadCloud()!;
        int Count<T>() => cloud.Values.OfType<T>().Count();
        Assert.Equal((9L, 100L, "kept"), (cloud["goldCoin"], cloud["diamond"], cloud["fromNewerVersion"]));
        // The 36 strings include "fromNewerVersion". A key added to the profile, or one that
        // changes its type, shifts one of these counts.
        Assert.Equal((45, 36, 23), (Count<long>(), Count<string>(), Count<bool>()));
        Assert.DoesNotContain("fishRecord", cloud.Keys);
    }

    /// <summary>
    /// The last case does succeed, but 10.5 seconds late, and the start must treat that like no
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Fail, 0)]
    [InlineData(Outcome.Throw, 0)]
    [InlineData(Outcome.StaySilent, 0)]
    [InlineData(Outcome.Succeed, 10.5)]
    public void After_a_failed_download_the_game_starts_and_uploads_nothing(Outcome outcome, double delay)
    {
        PutInCloud("gameLevel", 40);

        phone.Launch(() => Phone.Set(Services.Documents, outcome, delay)).Game.Wait(1);
        // With the service working again, a missing upload can only come from the game holding it
        // back, not from a failing store.
        Phone.Set(Services.Documents, Outcome.Succeed);
        RemoteData.SaveChangeToRemote();

        Assert.Equal(1, LocalData.gameLevel);
        Assert.Equal(40L, ReadCloud()!["gameLevel"]);
    }

    /// <summary>
    /// Each value clashes with its key's type: text or a number beyond int for a count, a number
    /// for a flag, and a number for a name.
    /// </summary>
    [Theory]
    [InlineData("diamond", "many")]
    [InlineData("diamond", long.MaxValue)]
    [InlineData("hasSingToday", 1)]
    [InlineData("Name", 5)]
    public void A_cloud_copy_with_a_value_of_the_wrong_type_is_a_failed_download(string key, object value)
    {
        PutInCloud(key, value);

        Assert.Equal(CloudCopy.Failed, Download());
        // 100 is the device's own balance. The seeded cloud copy holds another, so nothing of the
        // refused copy has leaked in.
        Assert.Equal(100, RemoteData.GetData("diamond"));
    }

    /// <summary>
    /// Covers values below and above their range. The null row stands for a copy that holds a level
    /// but lacks the other keys PutInCloud would add.
    /// </summary>
    [Theory]
    [InlineData("goldCoin", -500)]
    [InlineData("diamond", -7)]
    [InlineData("lives", -3)]
    [InlineData("gameLevel", 0)]
    [InlineData("gameLevel", 152)]
    [InlineData("gameLevel", int.MaxValue)]
    [InlineData("lives", int.MaxValue)]
    [InlineData(null, null)]
    public void A_cloud_copy_that_cannot_be_right_is_refused_and_the_device_keeps_its_whole_profile(string? key, object? value)
    {
        LocalData.Name = "Marina";
        if (key is null)
        {
            PutOnlyInCloud(new() { ["gameLevel"] = 30 });
        }
        else
        {
            PutInCloud("gameLevel", 30);
            // Merges over the copy above, so the gameLevel rows replace the 30 while the others
            // leave a believable level beside the bad value.
            PutInCloud(key, value!);
        }

        phone.Launch().Game.Wait(1);

        // Level 30 would be acceptable by itself in most rows; staying at 1 shows that one bad
        // value refuses the whole copy.
        Assert.Equal(
            (1, 100, 500, 5, "Marina"), (LocalData.gameLevel, LocalData.diamond, LocalData.goldCoin, LocalData.lives, LocalData.Name));
        Assert.Equal(CloudCopy.Failed, Download());
    }

    [Fact]
    public void A_cloud_copy_that_names_a_key_twice_is_refused_as_a_damaged_one()
    {
        LocalData.Name = "Marina";
        PutInCloud("gameLevel", 30);
        // The profile is nested in the document, so '}}' closes both objects. The text put before
        // it gives the profile a second "diamond" after the seeded 5.
        AlterCloud("""UPDATE documents SET body = replace(body, '}}', ',"diamond":-9}}')""");

        phone.Launch().Game.Wait(1);

        Assert.Equal((1, 100, "Marina"), (LocalData.gameLevel, LocalData.diamond, LocalData.Name));
        Assert.Equal(CloudCopy.Failed, Download());
        // The damage must come back as a Failed answer, not as an exception escaping from the
        // callback.
        Assert.DoesNotContain(phone.Game.Logged, entry => entry.Message.StartsWith("A callback failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cloud_copy_of_a_player_at_the_peak_with_lives_to_spare_is_taken()
    {
        // One past the last level is where a player stands who has finished them all, so it is the
        // highest level accepted.
        var peak = ParameterCFG.Int(Parameter.LastLevel) + 1;
        PutInCloud("gameLevel", peak);
        PutInCloud("lives", 40);

        phone.Launch().Game.Wait(1);

        Assert.Equal((peak, 40), (LocalData.gameLevel, LocalData.lives));
    }

    [Fact]
    public void While_the_player_chooses_the_two_copies_stay_apart_and_an_unmade_choice_uploads_nothing()
    {
        PutInCloud("diamond", 5000);
        // Finds a copy and leaves the choice open, which is the state the rest of the test depends
        // on.
        Download();

        LocalData.diamond = 1;
        Assert.Equal(5000, RemoteData.GetData("diamond"));
        // Neither this call nor the save may carry the local 1 diamond over the downloaded 5000.
        RemoteData.LoadDataFromLocal();
        RemoteData.SaveChangeToRemote();

        Assert.Equal(5000L, ReadCloud()!["diamond"]);
    }

    [Fact]
    public void A_sparse_cloud_copy_is_repaired_when_taken()
    {
        PutInCloud("gameLevel", 30);
        PutInCloud("prCollectNum", 20);
        Download();

        RemoteData.SaveRemoteToLocal();

        // The cloud copy names no scenes, so the single unlocked scene 10001 comes from the
        // repair.
        Assert.Equal((30, 10001, 20), (LocalData.gameLevel, LocalData.unlockScenes.data.Single(), GameData.currShowPRValue));
    }

    [Fact]
    public void A_name_taken_from_the_cloud_keeps_to_the_rules_of_a_typed_one()
    {
        PutInCloud("gameLevel", 30);
        PutInCloud("Name", "Ma\nri\nna\n\u202EFinn\tand the rest of the crew");
        Download();

        RemoteData.SaveRemoteToLocal();

        // Line breaks, the tab and the direction mark are dropped before the name is cut to 12
        // characters: "MarinaFinnand the rest…" becomes "MarinaFinnan".
        Assert.Equal((30, "MarinaFinnan"), (LocalData.gameLevel, LocalData.Name));
    }

    [Fact]
    public void An_account_without_a_copy_gets_automatic_uploads()
    {
        // Missing differs from Found in that there is nothing to choose between, so the next save
        // uploads without KeepLocalCopy.
        Assert.Equal(CloudCopy.Missing, Download());

        RemoteData.SaveChangeToRemote();

        Assert.Equal(500L, ReadCloud()!["goldCoin"]);
    }

    [Theory]
    [InlineData(Outcome.Succeed, true)]
    [InlineData(Outcome.Fail, false)]
    public void A_deletion_is_reported_only_when_it_happened(Outcome outcome, bool isDeleted)
    {
        PutInCloud("gameLevel", 1);
        phone.Game.StartShell();
        var isReported = false;

        Phone.Set(Services.Documents, outcome);
        RemoteData.ClearRemoteData(() => isReported = true);
        // Restored before the game is stepped: the deletion has already taken its outcome when it
        // was requested, and ReadCloud below needs a working service.
        Phone.Set(Services.Documents, Outcome.Succeed);

        // ReadCloud stands first in the tuple on purpose. It runs the game until its own answer
        // comes, which lets the deletion's answer arrive before isReported is read.
        Assert.Equal((isDeleted, isDeleted), (ReadCloud() is null, isReported));
        Assert.Equal([isDeleted ? UIKey.NetWaitingView : UIKey.TipView], phone.Game.Wait(0.5).OpenViews);
    }

    private CloudCopy Download() => Await<CloudCopy>(RemoteData.LoadDataFromRemote);

    // The first value put in the cloud comes with the keys that every copy of this game holds.
    private void PutInCloud(string key, object value)
    {
        // The base keys go in once only. Sent again, they would merge over earlier values and, for
        // example, turn a gameLevel of 30 back into 1.
        Dictionary<string, object> copy = isCloudFilled
            ? []
            : new() { ["diamond"] = 5, ["goldCoin"] = 50, ["shell"] = 0, ["lives"] = 5, ["gameLevel"] = 1, ["lastGameLevel"] = 1 };
        isCloudFilled = true;
        copy[key] = value;
        PutOnlyInCloud(copy);
    }

    /// <summary>
    /// Merges into what the cloud already holds, so the copy consists of these keys alone only when
    /// nothing was put there before.
    /// </summary>
    private void PutOnlyInCloud(Dictionary<string, object> copy)
    {
        var fields = new Dictionary<string, object?> { [RemoteData.ProfileField] = copy };
        Assert.True(Await<bool>(answer => Services.Documents.Merge(RemoteData.Collection, RemoteData.AccountId, fields, answer)));
    }

    /// <summary>Works on the cloud's documents behind the store's back, as a copy damaged on its way would be.</summary>
    private void AlterCloud(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so no handle outlives
        // the change.
        using var file = new SqliteConnection($"Data Source={Path.Combine(phone.Folder, "cloud.db")};Pooling=False");
        file.Open();
        using var command = new SqliteCommand(sql, file);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>
    /// Gives null when the account has no document, as the null Fields skips the lookup. Whole
    /// numbers come back as long, hence the 9L and 40L in the tests.
    /// </summary>
    private IReadOnlyDictionary<string, object?>? ReadCloud()
    {
        var read = Await<DocumentRead>(answer => Services.Documents.Read(RemoteData.Collection, RemoteData.AccountId, answer));
        return (IReadOnlyDictionary<string, object?>?)read.Fields?[RemoteData.ProfileField];
    }

    /// <summary>
    /// Starts a request and steps the game until it is answered. It also insists that the answer
    /// does not come during the call itself and that there is exactly one when the wait ends.
    /// </summary>
    private T Await<T>(Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        Assert.Empty(answers);
        phone.Game.RunUntil(() => answers.Count > 0);
        return answers.Single();
    }
}
