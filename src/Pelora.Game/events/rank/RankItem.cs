namespace Pelora.Game;

/// <summary>A row of the leaderboard: place, name, prize and cups. The player's own is green.</summary>
public sealed class RankItem : WidgetComponent
{
    public const float Width = 656, Height = 120;
    public const float PrizeX = 96;

    private const int Medals = 3;

    private Image goBg1 = null!, goBg2 = null!, medal = null!;
    private TextEx txtID = null!, txtMedal = null!, txtName = null!, txtScore = null!;
    private RankPrize prize = null!;

    public int Place { get; private set; }

    /// <param name="onPrizeTapped">With null, a tap on the prize is a tap on the row.</param>
    public static RankItem Create(Action<RankItem>? onPrizeTapped)
    {
        var row = new RankItem { prize = RankPrize.Create().At(PrizeX, 4) };
        if (onPrizeTapped is not null)
            Kit.Tappable(row.prize, () => onPrizeTapped(row)).Named("Prize");

        return Ui.Box(
            row.goBg1 = Kit.Card(Width, Height - 4),
            row.goBg2 = Kit.Tile(Width, Height - 4, Tone.Green),
            row.medal = Kit.Icon(null, 100).At(-268, 2).With(row.txtMedal = Kit.Outlined("", 36, Tone.Orange).At(0, 7)),
            row.txtID = Kit.Number(38).At(-268, 5),
            row.txtName = Kit.Heading("", 30).Verbatim().OneLine().Aligned(TextAlign.Left).Size(250, 50).At(-84, 5),
            row.prize,
            Kit.Counter(ItemNum.ArtOf(ItemId.RankScore), row.txtScore = Kit.Number(30), 130).At(246, 4)).Size(Width, Height).Add(row);
    }

    public void SetData(RankData vo, int index)
    {
        bool isMine = vo.uid == LocalData.RankID;
        Show(index, isMine ? LocalData.Name : vo.name, vo.score, isMine);
    }

    /// <summary>The player's row with the cups that this device knows of, which may be ahead of the stored ones.</summary>
    public void SetMyRankData(RankData data) => Show(data.rankIndex, LocalData.Name, LocalData.RankScore, isMine: true);

    private void Show(int place, string name, int score, bool isMine)
    {
        Place = place;
        goBg1.Shown(!isMine);
        goBg2.Shown(isMine);
        if (medal.Shown(place < Medals).Node.Active)
            medal.Sprite = Art.Load($"rank/medal-{place + 1}");

        txtID.Shown(place >= Medals).Text = txtMedal.Text = $"{place + 1}";
        (txtName.Text, txtScore.Text) = (name, $"{score}");
        txtID.Color = txtName.Color = isMine ? GlobalUtil.COLOR_RANK_ME_NAME : GlobalUtil.COLOR_RANK_OTHER_NAME;
        txtScore.Color = isMine ? GlobalUtil.COLOR_RANK_ME_SCORE : GlobalUtil.COLOR_RANK_OTHER_SCORE;
        prize.Show(place);
    }
}
