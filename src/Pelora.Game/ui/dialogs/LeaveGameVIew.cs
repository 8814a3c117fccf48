namespace Pelora.Game;

/// <summary>Asks before the game quits; the back key opens it on the home screen.</summary>
public sealed class LeaveGameVIew : BaseView
{
    public void Leave() => Loop.Quit();

    [Template("Prefabs/UI/LeaveGameView")]
    private static Node Build(LeaveGameVIew view) =>
        Kit.Dialog(title: "1001027", height: 660, onClose: view.Close,
            Kit.Showcase(552, 260, Kit.Icon("rating/puffer-1", 200).Floating()).At(0, 115),
            Kit.Body("1001028", 32).At(0, -90),
            Kit.Button(Tone.Red, "1001029", view.Leave, width: 300).At(0, -222));
}
