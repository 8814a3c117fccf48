/*
 * Checks the sign-in providers: the account chooser behind types 1 and 2, the digest that turns a
 * name into an ID, and the single pending login of AppleSign. SignIn starts a login with Note as
 * its callback, and Note appends to answers, so tests compare whole lists and catch a missing,
 * repeated or misordered completion. The review prompt, which is seen only through the log, is
 * tested here too.
 */
using System.Security.Cryptography;
using System.Text;
using Pelora.Game;

namespace Pelora.Shell.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh().StartShell();
    private readonly List<(int Type, bool Success, string UserId)> answers = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_typed_name_is_remembered_and_always_gives_the_same_plain_id(int type)
    {
        // Markup, path characters and a backslash must survive being stored and shown, since the
        // name is later tapped in the chooser exactly as written.
        const string Name = @"<b>..\a_b";
        SignIn(type).ChooseAccount(Name);
        SignIn(type).CancelSignIn();
        game.Restart();
        SignIn(type).RunUntilPrompt<AccountChooser>().Tap(Name).Step(3);
        SignIn(type).RunUntilPrompt<AccountChooser>().Tap("Finn").Step(3);
        SignIn(type).RunUntilPrompt<AccountChooser>().Tap("AccountChooser/Name").Type(Name.ToUpperInvariant()).Strike(Key.Enter).Step(3);

        var id = answers[0].UserId;
        Assert.Matches("^[0-9]{10}$", id);
        // Five logins give five answers: typed, cancelled, tapped after a restart, another name,
        // and the first name in capitals. Letter case must not change the ID, and cancelling gives
        // an empty one.
        Assert.Equal([id, "", id, LocalAccounts.UserIdOf("Finn"), id], answers.Select(answer => answer.UserId));
        Assert.All(answers, answer => Assert.Equal((type, answer.UserId != ""), (answer.Type, answer.Success)));
    }

    [Fact]
    public void An_id_is_the_standard_digest_of_the_name_whatever_its_length_and_letters()
    {
        Assert.Equal("1044898153", LocalAccounts.UserIdOf("Marina"));
        static string Letters(int length) => string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + (i % 26))));
        // Lengths 0 to 139 cross the places where SHA-256 padding spills into another 64-byte
        // block, such as 55 to 56 and 119 to 120. The last three names need several bytes for some
        // characters.
        var names = Enumerable.Range(0, 140).Select(Letters).Concat(["Ñandú", "海豚のフィン", "🐙 Octo"]);
        foreach (var name in names)
        {
            var digest = SHA256.HashData(Encoding.UTF8.GetBytes(name.ToUpperInvariant()));
            // The expected ID is the digest's first eight bytes as a number, modulo ten to the
            // tenth, padded with zeros to ten digits.
            Assert.Equal((BitConverter.ToUInt64(digest) % 10_000_000_000).ToString("D10"), LocalAccounts.UserIdOf(name));
        }
    }

    [Theory]
    [InlineData(1, Outcome.Fail)]
    [InlineData(1, Outcome.Cancel)]
    [InlineData(1, Outcome.Throw)]
    [InlineData(2, Outcome.Fail)]
    [InlineData(2, Outcome.Throw)]
    public void A_failure_completes_exactly_once(int type, Outcome outcome)
    {
        // Both services get the outcome, so the type alone decides which one is exercised.
        Services.PlatformSignIn.Make(outcome);
        Services.SocialSignIn.Make(outcome);

        SignIn(type).Wait(1);

        Assert.Equal([(type, false, "")], answers);
    }

    [Fact]
    public void The_third_provider_takes_one_login_at_a_time()
    {
        AppleSign.Instance.Login(Note);
        // The first login is pending until its callback arrives, so a second is refused by an
        // exception and adds no answer.
        Assert.Throws<InvalidOperationException>(() => AppleSign.Instance.Login(Note));

        // Code 0 reports a failure and drops the user ID although one was passed; code 1 hands it
        // on. Either way a new login may follow.
        AppleSign.LoginCompletedCallback(0, new UserInfo("7"));
        AppleSign.Instance.Login(Note);
        AppleSign.LoginCompletedCallback(1, new UserInfo("7"));

        Assert.Equal([(3, false, ""), (3, true, "7")], answers);
    }

    [Theory]
    [InlineData(Outcome.Succeed, "In-app review launched successfully.")]
    [InlineData(Outcome.Fail, "Requesting review flow failed: RequestFailed")]
    public void A_review_leaves_only_a_line_in_the_log(Outcome outcome, string line)
    {
        Services.Review.Make(outcome);
        InAppReviewManager.Instance.ShowReview();

        Assert.Equal(line, game.Wait(1).Logged[^1].Message);
    }

    private void Note(int type, bool success, string userId) => answers.Add((type, success, userId));

    private TestGame SignIn(int type)
    {
        Action<LoginComplete> start = type == GoogleSign.GoogleAccountType ? GoogleSign.OnSignIn : FacebookSign.OnSignIn;
        start(Note);
        return game;
    }
}
