using System.Globalization;
using System.Text;

namespace Pelora.Platform;

/// <summary>The base of the local sign-ins. An account is nothing but a name, so the same name is the same account on any device.</summary>
public abstract class LocalAccounts(string name, AccountKind kind) : LocalService(name)
{
    private const int NamesRemembered = 3;
    private const ulong UserIds = 10_000_000_000;

    private readonly LocalFile<List<string>> recent = new(DataFile(name + ".json"), () => ["Marina", "Finn"]);

    /// <summary>Digits only, so that nothing the player types reaches a key, a path or a label.</summary>
    public static string UserIdOf(string accountName)
    {
        var hash = Sha256.Hash(Encoding.UTF8.GetBytes(accountName.ToUpperInvariant()));
        return (BitConverter.ToUInt64(hash) % UserIds).ToString("D10", CultureInfo.InvariantCulture);
    }

    /// <param name="chosen">Given the user id, or null when the player backs out.</param>
    protected void Choose(Action<string?> chosen, Action failed) => Answer(
        () => Services.Prompts.AskForAccount(kind, [.. recent.Value.Take(NamesRemembered)], account => chosen(Use(account))),
        failed,
        () => chosen(null));

    private string? Use(string? account)
    {
        if (account is null)
        {
            return null;
        }

        var names = recent.Value;
        names.RemoveAll(known => account.Equals(known, StringComparison.OrdinalIgnoreCase));
        names.Insert(0, account);
        names.RemoveRange(Math.Min(names.Count, NamesRemembered), Math.Max(names.Count - NamesRemembered, 0));
        recent.Save();
        return UserIdOf(account);
    }
}
