namespace Pelora.Platform;

/// <summary>The platform's sign-in, played by the game's own account chooser.</summary>
public sealed class LocalPlatformSignIn() : LocalAccounts("platformSignIn", AccountKind.Platform), IPlatformSignIn
{
    public SignInConfiguration? Configuration { get; set; }

    public void SignIn(Action<SignInResult> finished) => Choose(
        userId => finished(new(userId, IsCancelled: userId is null)),
        () => finished(new(Failures: [new("NetworkError", "The sign-in service cannot be reached.")])));
}
