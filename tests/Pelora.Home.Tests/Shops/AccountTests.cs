/*
 * Takes a player through signing in, choosing between a local and a cloud save, signing out and
 * deleting the account. Google sign-in goes through the SignIn helper, SetCloud decides how the
 * document service answers, and LevelInCloud reads the stored profile straight from that service,
 * so the cloud is checked apart from the game's own copy. The conflict tests rest on
 * WithOtherSaveInCloud, which leaves level 5 on the device and level 9 in the cloud.
 */
using Pelora.Game;
using Pelora.Platform;
using static Pelora.Home.Tests.Shopping;

namespace Pelora.Home.Tests;

public sealed class AccountTests
{
    private const string Marina = "Marina";

    [Theory]
    [InlineData("OnClickUseRemote", 9)]
    [InlineData("OnClickUseLocal", 5)]
    public void A_player_signs_in_and_chooses_between_two_saves(string choice, int keptLevel)
    {
        using var game = WithOtherSaveInCloud();

        // The choice is cancelled once at the confirmation and made again, so cancelling has to
        // lead back to the two saves.
        SignIn(game).RunUntilOpen(UIKey.SaveDBChoiceView).Tap(choice).Tap("OnCancleClick").Tap(choice).Tap("OnOkClick");
        game.RunUntilClosed(UIKey.SaveDBChoiceView).Wait(5);

        // Whichever save is kept, device and cloud must end up with the same level.
        Assert.Equal((keptLevel, keptLevel), (LocalData.gameLevel, LevelInCloud(game)));
        game.Restart();
        Assert.Equal(keptLevel, LocalData.gameLevel);
    }

    /// <summary>
    /// A silent cloud ends in the same result window as a failing one, so waiting for the answer
    /// must run out by itself within the 12 seconds allowed below.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Fail, UIKey.SaveAccountLoginResultView)]
    [InlineData(Outcome.StaySilent, UIKey.SaveAccountLoginResultView)]
    [InlineData(Outcome.Succeed, UIKey.SaveDBChoiceView)]
    public void Neither_a_failed_download_nor_an_unmade_choice_lets_anything_overwrite_the_cloud(Outcome download, string shown)
    {
        using var game = WithOtherSaveInCloud();
        SetCloud(download);

        SignIn(game).RunUntilOpen(UIKey.NetWaitingView).Step();
        // The download has begun under the tested outcome. From here the cloud works again, so a
        // mistaken upload would get through and show up as a changed level.
        SetCloud(Outcome.Succeed);
        game.RunUntilOpen(shown, seconds: 12).Back();
        // Asks for an upload outright, with the choice still unmade. The cloud must stay at 9 and
        // the local data at 5.
        RemoteData.SaveChangeToRemote();

        Assert.Equal([UIKey.MainView, UIKey.SettingView], game.Wait(1).OpenViews);
        Assert.Equal(5, RemoteData.GetData("gameLevel"));
        Assert.Equal(9, LevelInCloud(game));
    }

    [Fact]
    public void A_sign_in_that_fails_or_has_no_connection_changes_nothing()
    {
        using var game = AtHome(level: 5);

        game.Tap("SettingTab").Tap("OnLoginAccount").Tap("OnClickLoginFacebook").CancelSignIn().Tap("Continue").Step(2);
        Assert.Equal(UIKey.SaveAccountLoginView, game.OpenViews[^1]);

        // Without a connection, tapping the login button must lead to the result window with no
        // provider chosen.
        Device.Current.IsOnline = false;
        game.Back().Tap("OnLoginAccount").RunUntilOpen(UIKey.SaveAccountLoginResultView);
        Assert.False(RemoteData.IsSignedIn);
    }

    [Fact]
    public void The_user_id_is_shown_copied_and_mailed_only_while_signed_in()
    {
        using var game = AtHome(level: 5);
        string id = LocalAccounts.UserIdOf(Marina);

        SignIn(game.Tap("SettingTab")).Tap("CopyUserId").Tap("SendEmail");
        Assert.Contains($"ID:{id}", game.Texts);
        Assert.Equal(id, Device.Current.Clipboard);
        // The second mail is sent after signing out and must no longer carry the id.
        game.Tap("OnLoginAccount").Tap("OnClickLogout").Tap("SendEmail").Tap("OpenUrl1").Tap("OpenUrl2");

        Assert.DoesNotContain(game.Texts, text => text.StartsWith("ID:", StringComparison.Ordinal));
        // Collection demands exactly these four links in this order. The first pattern wants six
        // encoded line breaks and then no space, plus sign or ampersand before the id, so the body
        // has to be percent-encoded.
        Assert.Collection(game.Logged.Select(line => $"{line}").Where(line => line.Contains("Link: ")),
            mail => Assert.Matches($@"mailto:{Settings.Current.SupportEmail}\?subject=Pelora&body=(%0A){{6}}[^ +&]*{id}\b", mail),
            mail => Assert.DoesNotContain(id, mail),
            link => Assert.Contains(Settings.Current.PrivacyPolicyUrl, link),
            link => Assert.Contains(Settings.Current.TermsOfUseUrl, link));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deleting_the_account_needs_the_word_and_leaves_a_new_player(bool isSignedIn)
    {
        using var game = Launch(level: 9).Tap("SettingTab");
        if (isSignedIn)
        {
            SignIn(game);
        }

        // The trailing space makes the word wrong, so confirming must do nothing.
        game.Tap("OpenDeleteAccount").Tap("OnDeleteClick").Type("DELETE ").Tap("OnConfirmClick").Wait(1);
        Assert.False(Loop.WantsToQuit);
        // End and Backspace remove just that space, after which the same button deletes the
        // account and quits.
        game.Tap("Word").Strike(Key.End).Strike(Key.Backspace).Tap("OnConfirmClick").RunUntil(() => Loop.WantsToQuit).Restart();

        Assert.Equal((1, false, SceneManager.GameScene), (LocalData.gameLevel, RemoteData.IsSignedIn, Scene.Current));
        // Read from the service itself, so it also works for the case that never signed in.
        Assert.Null(LevelInCloud(game));
    }

    [Fact]
    public void The_deletion_word_takes_no_more_than_its_field_shows()
    {
        using var game = Launch(level: 9).Tap("SettingTab");

        game.Tap("OpenDeleteAccount").Tap("OnDeleteClick").Type(new string('W', 10_000)).Step(2);

        var caption = Scene.Find("Word")!.GetInChildren<TextField>()!.Caption;
        var window = (Widget)caption.Widget.Parent!;
        // The lower bound proves that some text was taken; the upper one keeps it inside the
        // field's window.
        Assert.InRange(caption.PreferredWidth, 1, window.Width);
    }

    [Fact]
    public void A_deletion_that_the_cloud_refuses_leaves_everything_in_place()
    {
        // The second of waiting leaves time for level 9 to reach the cloud before it starts to
        // refuse.
        using var game = SignIn(Launch(level: 9).Tap("SettingTab")).Wait(1);
        SetCloud(Outcome.Fail);

        game.Tap("OpenDeleteAccount").Tap("OnDeleteClick").Type("delete").Tap("OnConfirmClick").Wait(12);

        Assert.False(Loop.WantsToQuit);
        Assert.True(game.Restart().IsOpen(SceneManager.HomeScene));
        Assert.Equal((9, 9), (LocalData.gameLevel, LevelInCloud(game)));
    }

    private static TestGame Launch(int level) => TestGame.Fresh().StartAtHome(level, TestGame.SkipTutorials).SettleAtHome();

    /// <summary>
    /// Needs the settings to be open already, which is why callers tap SettingTab first.
    /// </summary>
    private static TestGame SignIn(TestGame game) =>
        game.Tap("OnLoginAccount").Tap("OnClickLoginGoogle").ChooseAccount(Marina).Tap("Continue");

    private static void SetCloud(Outcome outcome) => ((LocalService)Services.Documents).Behaviour = new(outcome, 0.5);

    /// <summary>Signed out in the settings at level 5, while the account's cloud holds level 9.</summary>
    private static TestGame WithOtherSaveInCloud()
    {
        // Signing in at level 9 and waiting stores that level in the cloud. The level drops to 5
        // only after logging out, as a change made while signed in could be uploaded too.
        var game = SignIn(Launch(level: 9).Tap("SettingTab")).Wait(1).Tap("OnLoginAccount").Tap("OnClickLogout");
        LocalData.gameLevel = 5;
        return game;
    }

    /// <summary>
    /// The answer comes through a callback, so the game has to run until it arrives. Null means
    /// that the account has no stored profile, as after a deletion.
    /// </summary>
    private static int? LevelInCloud(TestGame game)
    {
        DocumentRead? read = null;
        Services.Documents.Read(RemoteData.Collection, $"Account_1_{LocalAccounts.UserIdOf(Marina)}", answer => read = answer);
        game.RunUntil(() => read is not null);
        return read!.Fields?.GetValueOrDefault(RemoteData.ProfileField) is IReadOnlyDictionary<string, object?> profile
            ? Numbers.Parse($"{profile["gameLevel"]}")
            : null;
    }
}
