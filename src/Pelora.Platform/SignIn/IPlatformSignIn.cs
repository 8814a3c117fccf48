namespace Pelora.Platform;

/// <summary>Signing in with the account of the device's platform.</summary>
public interface IPlatformSignIn
{
    SignInConfiguration? Configuration { get; set; }

    void SignIn(Action<SignInResult> finished);
}

public sealed record SignInConfiguration(string WebClientId, bool RequestIdToken, bool UseGameSignIn);

/// <summary>How a sign-in ended: with a user, with a cancellation or with failures.</summary>
public sealed record SignInResult(string? UserId = null, bool IsCancelled = false, IReadOnlyList<SignInFailure>? Failures = null);

public readonly record struct SignInFailure(string Status, string Message);
