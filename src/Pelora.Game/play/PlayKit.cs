namespace Pelora.Game;

/// <summary>Parts that several of the dialogs around a level share.</summary>
internal static class PlayKit
{
    private static readonly Clip Aching = Clip.Loop("ache", 2).Part("left-half").Turn(0, 7, 0).Part("right-half").Turn(0, -7, 0);

    /// <summary>The player's diamonds, at the top of the window, for a dialog that sells something for them.</summary>
    public static Node DiamondBalance()
    {
        var number = Kit.Number(32);
        return Kit.Counter(ItemNum.ArtOf(ItemId.Diamond), number, 200).At(260, 592).With(new Balance(number)).Node;
    }

    /// <summary>A breaking heart that says "-1".</summary>
    public static Widget LostLife(float size) => Ui.Box(
        Puppet.Of("play/heart-broken").PerUnit(128 / size).Animated(Aching),
        Kit.Outlined(size: size * 0.34f, tone: Tone.Red).Saying("-1").At(size * 0.32f, -size * 0.3f));

    /// <summary>The extra-moves token with "+5" on it.</summary>
    public static Image ExtraMoves(int moves, float size) => Kit.Icon("ItemIcon/moves", size)
        .With(Kit.Outlined(size: size * 0.44f).Saying($"+{moves}").At(size * 0.3f, -size * 0.28f));

    // Diamonds can arrive from a shop opened on top, by ways that send no message.
    private sealed class Balance(TextEx number) : WidgetComponent
    {
        private int? shown;
        private Widget? covered;

        // Over the home screen the dialog's balance stands in the place of the home's own counter, which would otherwise show through
        // the mask just beside it, its plus and badge and all.
        protected override void OnEnabled()
        {
            var home = UIManager.UI.GetView<MainView>(UIKey.MainView)?.DiamondCounter;
            if (home is not null)
            {
                Node.WorldPosition = home.WorldPosition;
                Widget.Width = home.Width;

                // Under a second such dialog the first has already hidden it, and shows it again when it goes.
                covered = home.Active ? home.Hidden() : null;
            }

            shown = null;
        }

        protected override void OnDisabled() => covered?.Shown();

        protected override void LateUpdate()
        {
            if (shown != LocalData.diamond)
            {
                Amounts.Show(number, (shown = LocalData.diamond).Value);
            }
        }
    }
}
