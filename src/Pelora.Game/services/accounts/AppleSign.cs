namespace Pelora.Game;

/// <summary>The third kind of account. Nothing on this platform starts its sign-in, so only a native one could ever answer.</summary>
public sealed class AppleSign : Singleton<AppleSign>
{
    public const int AppleAccountType = 3;

    private static LoginComplete? pending;

    /// <summary>Where the native result arrives. Any result but 0 is a success.</summary>
    public static void LoginCompletedCallback(int result, UserInfo info)
    {
        (var complete, pending) = (pending, null);
        complete?.Invoke(AppleAccountType, result != 0, result != 0 ? info.userId : "");
    }

    public void Login(LoginComplete callback) =>
        pending = pending is null ? callback : throw new InvalidOperationException("Login called while another login is in progress");
}

/// <summary>What the native sign-in says about the user.</summary>
public sealed record UserInfo(
    string userId,
    string email = "",
    string displayName = "",
    string idToken = "",
    string error = "",
    UserDetectionStatus userDetectionStatus = UserDetectionStatus.Unknown);

public enum UserDetectionStatus
{
    LikelyReal,
    Unknown,
    Unsupported,
}
