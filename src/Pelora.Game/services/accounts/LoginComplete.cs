namespace Pelora.Game;

/// <summary>How a sign-in ended. It is called once for each attempt.</summary>
/// <param name="userId">The provider's name for the user; empty after a failure.</param>
public delegate void LoginComplete(int accountType, bool success, string userId);
