namespace Pelora.Game;

/// <summary>A place in a view where the animated model of one fish or decoration stands at a time.</summary>
/// <param name="size">The model's scale for a row whose own scale is 100.</param>
public sealed class FishStand(float size) : WidgetComponent
{
    private FishVo? wanted;

    /// <summary>Null while it is loading, and for a row without a model.</summary>
    public FishAnimation? Model { get; private set; }

    public static FishStand Create(float size) => Ui.Box().Named("FishRoot").Add(new FishStand(size));

    public void Show(FishVo row)
    {
        Vacate(row);
        Put(Templates.Load(FishModels.PreviewPath(row)), row);
    }

    /// <summary>Builds the model a little later, unless another has been asked for by then.</summary>
    public void ShowAsync(FishVo row)
    {
        Vacate(row);
        ResourceManager.Instance.LoadObjectAsync(FishModels.PreviewPath(row), template =>
        {
            if (!IsGone && wanted == row && Model is null)
            {
                Put(template, row);
            }
        });
    }

    private void Vacate(FishVo next)
    {
        Model?.Hidden().Node.Destroy();
        (Model, wanted) = (null, next);
    }

    private void Put(Template? template, FishVo row)
    {
        Model = template?.Create<FishAnimation>(this).Scaled(size * row.Scale / 100);

        // A model stands on its origin, which suits a decoration. An animal floats, so its middle goes where the tallest would have it.
        if (Model is not null && !row.IsDecoration)
        {
            Model.At(0, (FishModels.PreviewHeight - Model.rigGraphic.Size.Y) / 2 * Model.Node.Scale.Y);
        }
    }
}
