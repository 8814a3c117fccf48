namespace Pelora.Game;

/// <summary>One of the services that a player can sign in with, and how the account views speak of it.</summary>
internal sealed record AccountProvider(string Art, string ButtonText, string SignedInText, string SignOutText)
{
    public static readonly AccountProvider Platform = new("settings/device", "2009003", "2009008", "2009017");
    public static readonly AccountProvider Social = new("settings/friends", "2009004", "2009009", "2009018");
    public static readonly AccountProvider Other = new("settings/key", "2009024", "2009026", "2009027");

    public static AccountProvider Of(int accountType) => accountType switch
    {
        GoogleSign.GoogleAccountType => Platform,
        FacebookSign.FacebookAccountType => Social,
        _ => Other,
    };
}
