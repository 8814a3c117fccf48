/*
 * Stages aquariums, single moments in them and line-ups of models for the gallery. The aquarium
 * entries and the banner go through Show, which turns a row of Stock into animals and placed
 * decorations. The model entries go through LineUp, which filters the fish table and lays the rows
 * out as a captioned grid.
 */
namespace Pelora.Playtest;

/// <summary>Each aquarium stocked, the things that happen in one, and every model.</summary>
internal static class AquariumGallery
{
    private const int Reef = 10001;
    private const int Columns = 4;

    /// <summary>
    /// Matched by index with the decorations of a Stock row. Zip stops at the shorter list, so a
    /// row of three leaves the last place empty, and a fifth decoration would be dropped without an
    /// error unless a place is added here.
    /// </summary>
    private static readonly Vec2[] DecorationPlaces = [new(-2.6f, -5), new(2.7f, -5.1f), new(0.2f, -6.8f), new(0.3f, -4.3f)];

    private static readonly Dictionary<int, (int[] Animals, int[] Decorations)> Stock = new()
    {
        [Reef] = ([10001, 10003, 10004, 10002, 10006, 20001, 10001], [30001, 30007, 30003, 30002]),
        [10002] = ([20002, 10008, 10037, 10005, 20006, 40004], [30005, 30010, 30008, 30006]),
        [10003] = ([20003, 10011, 10009, 10012, 10013, 40001], [30020, 30004, 30074]),
        [10004] = ([20004, 40014, 20007, 10010, 10014], [30013, 30014, 30009, 40015]),
        [10005] = ([20005, 10007, 10017, 10016, 10015, 20010, 40002], [30016, 30011, 30015, 30012]),
    };

    [GalleryEntries]
    private static IEnumerable<GalleryEntry> Aquariums() =>
        Stock.Keys.Select(id => new GalleryEntry($"aquarium/{id}", game => Show(game.StartShell(), id)) { SettleSeconds = 14 });

    [GalleryEntries]
    private static IEnumerable<GalleryEntry> Models() =>
    [
        new("aquarium/animals", game => LineUp(game, row => row.Type == (int)FishType.Normal)),
        new("aquarium/rare-animals", game => LineUp(game, row => row.IsRare)),
        new("aquarium/decorations", game => LineUp(game, row => row.IsDecoration)),
    ];

    [GalleryView(UIKey.ChangeSceneView, SettleSeconds = 1)]
    private static void Banner(TestGame game)
    {
        Show(game, 10003);
        UIManager.UI.OpenView(UIKey.ChangeSceneView, UIlayer.Layer3, Dressing.None);
    }

    [GalleryView(nameof(ProcessAction), SettleSeconds = 0.3)]
    private static void Toolbar(TestGame game)
    {
        // The chest is the only thing handed to the aquarium, which is why the tap below can take
        // the first of allFish as its target.
        game.ShowAquarium(Reef, new FishData { fishId = FishId.TreasureChest, position = new Vec3(1, -4.5f, 0), scale = 1.3f });
        game.AddDecorationToolbar();
        game.Tap(TestGame.PointOn(SceneMaker.allFish[0])).Wait(0.4);
    }

    [GalleryView(nameof(PetBox), SettleSeconds = 1.3)]
    private static void Present(TestGame game)
    {
        game.ShowAquarium(Reef);
        DataUtil.AddNewFish(FishId.Clownfish, isGetByBuy: true);
    }

    /// <summary>
    /// Only decorations are given a position; animals are created with just their kind.
    /// </summary>
    private static void Show(TestGame game, int id) => game.ShowAquarium(id,
    [
        .. Stock[id].Animals.Select(kind => new FishData { fishId = kind }),
        .. Stock[id].Decorations.Zip(DecorationPlaces, (kind, place) => new FishData { fishId = kind, position = place.WithZ() }),
    ]);

    private static void LineUp(TestGame game, Func<FishVo, bool> isShown)
    {
        game.StartShell();
        var page = Scene.Add(Ui.Canvas("Models", order: 0).With(Kit.Backdrop("kit/deep")));
        foreach (var (index, row) in FishCFG.items.Values.Where(isShown).Index())
        {
            // Index counts after the filter, so the grid has no gaps. Four columns 186 apart are
            // centred on zero, from -279 to 279, and each row is 230 lower: index 5 is column 1 of
            // row 1, at (-93, 170).
            var place = new Vec2(index % Columns * 186 - 279, 400 - index / Columns * 230);
            FishModels.CreatePreview(row, page).Scaled(0.45f).At(place);
            page.With(Kit.Outlined(row.Name, 22).Size(180, 56).At(place.X, place.Y - 32));
        }
    }
}
