namespace Pelora.Driver;

/// <summary>The game logged an error, lacked a resource or a text, or did not do what it was driven to do.</summary>
public class GameFailure(string message) : Exception(message);
