/*
 * Animates gains of one currency from a point in the interface to its counter. Pour starts
 * ShowMove, which splits the amount into icons and launches them one after another; each takes an
 * icon from the pool, flies it and calls Land, which adds its units and flashes the target. The
 * shown value is separate from the saved one, and changes to it go through Add, so overlapping
 * pours and a CatchUp in between cannot overshoot.
 */
namespace Pelora.Game;

/// <summary>Flies one currency to its counter, which counts up as each icon lands and never passes the saved amount.</summary>
public sealed class Purse : Component
{
    private const float IconSize = 72;
    private const float LaunchGap = 0.05f;
    private const float GrowSeconds = 0.2f;
    private const float HoverSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float FlashSeconds = 0.6f;

    private static readonly Vec2 Scatter = new(0.3f, 0.2f);

    private readonly Currency currency;
    private readonly IHasNode target;
    private readonly Label? number;
    private readonly ObjectPool icons;
    private readonly ObjectPool lightPool = new() { templateObject = new Template(BuildFlash) };

    private Purse(Currency currency, IHasNode target, Label? number)
    {
        (this.currency, this.target, this.number) = (currency, target, number);
        icons = new ObjectPool { templateObject = new Template(() => Kit.Icon(ItemNum.ArtOf(currency.ItemId), IconSize)) };
    }

    /// <summary>What has been gained and not yet counted.</summary>
    public int Unshown => ItemUtil.GetItemCount(currency.ItemId) - currency.ShownValue();

    public static Purse Create(Currency currency, IHasNode target, Label? number)
    {
        var purse = new Purse(currency, target, number);
        return Ui.Box(Ui.Box().Add(purse.lightPool), Ui.Box().Add(purse.icons)).Add(purse);
    }

    public void Refresh()
    {
        // Some purses have no number to write; their shown value still advances.
        if (number is not null)
        {
            Amounts.Show(number, currency.ShownValue());
        }
    }

    /// <summary>
    /// Counts the whole difference at once; icons still in the air then add nothing when they land.
    /// </summary>
    public void CatchUp() => Add(Unshown);

    public void Add(int amount)
    {
        // With 120 saved and 100 shown, an icon worth 30 adds just 20. If the saved amount has
        // dropped to 80, Unshown is -20 and the shown value falls to 80.
        currency.ShownValue() += Math.Min(amount, Unshown);
        Refresh();
    }

    public void Pour(int amount, Vec3 from) => Run(ShowMove(amount, from));

    private static Widget BuildFlash() =>
        Kit.Emitter(Bursts.Flash("yellow", 56), Bursts.Sparkles(count: 3)).With(new AutoKillPooled { time = FlashSeconds });

    private IEnumerator<Wait> ShowMove(int amount, Vec3 from)
    {
        SoundManager.Play("CoinGetSound");
        foreach (int units in currency.Split(amount))
        {
            ShowAnimation(units, from);
            yield return Wait.Seconds(LaunchGap);
        }
    }

    private void ShowAnimation(int units, Vec3 from)
    {
        var icon = icons.GetObject();
        icon.WorldPosition = from + new Vec3(Rng.Looks.Range(-Scatter.X, Scatter.X), Rng.Looks.Range(-Scatter.Y, Scatter.Y), 0);
        // Also resets the scale of an icon reused from the pool.
        icon.Scaled(0.2f).ScaleTo(1, GrowSeconds);
        // The turn starts at launch and ends after 0.5 seconds, well before the landing at 0.3 +
        // 0.5.
        if (currency.Spins)
            Tween.Value(0, 360, FlightSeconds, degrees => icon.LocalAngles = new Vec3(0, degrees, 0)).For(icon);

        icon.FlyTo(target, FlightSeconds).Delay(HoverSeconds).Eased(Ease.InBack).Then(() =>
        {
            icons.ReturnObject(icon);
            Land(units);
        });
    }

    private void Land(int units)
    {
        Add(units);
        target.Pulse(0.9f, currency.PulseSeconds);
        lightPool.GetObject().WorldPosition = target.Node.WorldPosition;
        SoundManager.Play("CoinCountSound");
    }
}
