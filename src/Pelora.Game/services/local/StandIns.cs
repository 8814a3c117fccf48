using Pelora.Platform;

namespace Pelora.Game;

/// <summary>What the local services need of the game: screens to face the player with, and rivals for the leaderboard.</summary>
public sealed class StandIns : IPrompts
{
    public static void Install()
    {
        Services.Prompts = new StandIns();
        (Services.Database as LocalRealtimeDatabase)?.OtherPlayers = SimulatedRivals.CatchUp;
    }

    public void PlayAd(Action<bool> closed) => AdScreen.Show(closed);

    public void AskToBuy(StoreProduct product, Action<PurchaseChoice> answered) => PurchaseSheet.Show(product, answered);

    public void AskForConsent(Action<bool?> answered) => ConsentForm.Show(answered);

    public void AskForAccount(AccountKind kind, IReadOnlyList<string> knownNames, Action<string?> answered) =>
        AccountChooser.Show(kind, knownNames, answered);
}
