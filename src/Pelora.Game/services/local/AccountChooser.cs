/*
 * Asks for an account name and answers with the card tapped, the name typed, or null when the
 * sheet is dismissed. Show builds the layout before presenting it, because Layout fills nameField
 * and signIn, which OnCreated and Update use. The button and the Enter key both end in SignIn, and
 * both need a typed name.
 */
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>The simulated sign-in: a tap on one of the accounts used last, or any other name typed in.</summary>
public sealed class AccountChooser(Action<string?> answered) : ServiceScreen<string?>(answered)
{
    private const int LongestName = 16;
    private const int Avatars = 12;
    /// <summary>
    /// A card is 114 high, which leaves a gap of 10 between rows.
    /// </summary>
    private const float RowPitch = 124;

    private TextField nameField = null!;
    private ButtonEx signIn = null!;

    /// <summary>
    /// Trimmed, so a name of spaces alone counts as empty and keeps the button off.
    /// </summary>
    private string TypedName => nameField.Text.Trim();

    public static void Show(AccountKind kind, IReadOnlyList<string> knownNames, Action<string?> answered)
    {
        var chooser = new AccountChooser(answered);
        chooser.Present(chooser.Layout(kind, knownNames));
    }

    protected override void OnCreated()
    {
        signIn.Available = false;
        nameField.MaxLength = LongestName;
        nameField.Changed += _ => signIn.Available = TypedName.Length > 0;
    }

    protected override void Update()
    {
        base.Update();
        // Enter obeys the button's own condition, so it cannot answer with an empty name.
        if (Input.PressedKey == Key.Enter && signIn.Available)
        {
            SignIn();
        }
    }

    protected override void Dismiss() => Answer(null);

    private static TextEx Line(string text, float size, Color color)
    {
        var label = Kit.Plain("", size, color).Size(320, size * 1.4f).Aligned(TextAlign.Left).OneLine().Verbatim();
        label.Text = text;
        return label;
    }

    private void SignIn() => Answer(TypedName);

    private Widget Layout(AccountKind kind, IReadOnlyList<string> names)
    {
        // Three names give 520 + 372 = 892, so top is 446 and bottom -446. The rows hang from the
        // top and the typing part stands on the bottom, so the last row stays 99 above the label
        // below it.
        var height = 520 + names.Count * RowPitch;
        var (top, bottom) = (height / 2, -height / 2);
        var caption = Kit.Plain("", 34, Ink.Rust).Aligned(TextAlign.Left);
        return Sheet("simulated.account.title", "simulated.account.notice", height,
            Kit.Heading(kind == AccountKind.Platform ? "simulated.account.platform" : "simulated.account.social", 32).At(0, top - 112),
            Ui.Box(names.Select((name, row) => Account(name).At(0, -row * RowPitch))).At(0, top - 210),
            Kit.Body("simulated.account.other", 26, lines: 1).At(0, bottom + 335),
            nameField = Ui.TextField(Kit.Inset(540, 88).Named("Name"), caption, LanguageManager.GetText("simulated.account.hint"))
                .At(0, bottom + 260),
            signIn = Kit.Button(Tone.Green, "simulated.account.signIn", SignIn, 320).At(0, bottom + 126));
    }

    private ButtonEx Account(string name)
    {
        // The ID must be all digits for long.Parse. The remainder picks the picture: 25 % 12 gives
        // head_1.
        var userId = LocalAccounts.UserIdOf(name);
        var card = Kit.Card(540, 114).Named("Account").With(
            Kit.Icon($"Texture/HeadIcon/head_{long.Parse(userId) % Avatars}", 84).At(-208, 4),
            Line(name, 34, Ink.Rust).At(12, 20),
            Line($"ID: {userId}", 22, Ink.Brown).At(12, -18),
            Kit.Icon("kit/next", 60).At(218, 4));
        return Kit.Tappable(card, () => Answer(name));
    }
}
