namespace Pelora.Platform;

/// <summary>Signing in with the account of a social network.</summary>
public interface ISocialSignIn
{
    bool IsInitialized { get; }

    /// <summary>Who is logged in, or null for nobody.</summary>
    string? UserId { get; }

    void Initialize(Action finished);

    void ActivateApp();

    /// <summary><see cref="UserId"/> then says how it went.</summary>
    void LogIn(Action finished);
}
