namespace Pelora.Game;

/// <summary>How a download of the profile ended.</summary>
public enum CloudCopy
{
    /// <summary>Nothing is known: the account may well have a copy, so nothing must be uploaded.</summary>
    Failed,

    /// <summary>The account has no copy yet.</summary>
    Missing,

    /// <summary>The copy is waiting in <see cref="RemoteData"/> to be taken or refused.</summary>
    Found,
}
