namespace Pelora.Game;

/// <summary>Asks for a rating. Five stars lead to the store's review prompt, fewer to a short list of what could be better.</summary>
public sealed partial class GameScoreView : BaseView
{
    private const int MaxStars = 5;

    /// <summary>
    /// A dragged pointer takes a star once it is this close to the star's centre from the left, so that a touch between two stars
    /// keeps the lower count.
    /// </summary>
    private const float StarMargin = 20;

    /// <summary>How far either way of the middle star a drag is followed.</summary>
    private const float MarkerReach = 260;

    private readonly List<Image> stars = [];
    private readonly List<Toggle> toggles = [];
    private DialogFrame subView1 = null!;
    private DialogFrame subView2 = null!;
    private TextEx showDesc = null!;
    private TextEx starDesc = null!;
    private Image starStatus = null!;
    private Widget starRow = null!;
    private ButtonEx rateButton = null!;
    private ButtonEx submitButton = null!;
    private bool isDrag;

    public int star { get; private set; }

    public void OpenGoogleScore()
    {
        if (star == MaxStars)
        {
            FireBaseManager.Instance.PutEvent("AppScore", "Value", star);
            InAppReviewManager.Instance.ShowReview();
            Close();
        }
        else if (star > 0)
        {
            ShowPage(feedback: true);
        }
    }

    public void OnCancel() => ShowPage(feedback: false);

    public void OnSubmit()
    {
        var ticked = Enumerable.Range(0, toggles.Count).Where(index => toggles[index].IsOn).ToList();
        ticked.ForEach(index => FireBaseManager.Instance.PutEvent("AppScoreSelect", "Value", index));
        if (ticked.Count > 0)
        {
            Close();
            FireBaseManager.Instance.PutEvent("AppScore", "Value", star);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowPage(feedback: false);
        UpdateStar(0);
        UpdateSubmit();
    }

    protected override void Update()
    {
        isDrag &= Input.PointerHeld;
        if (isDrag)
        {
            float x = Math.Clamp(starRow.SurfaceToLocal(Input.PointerPosition).X, -MarkerReach, MarkerReach);
            UpdateStar(Enumerable.Range(1, MaxStars).Count(number => x > StarX(number) - StarMargin));
        }
    }

    private void OnClickStar(int number)
    {
        isDrag = true;
        UpdateStar(number);
    }

    private void UpdateStar(int count)
    {
        if (count != star)
        {
            starStatus.Bump();
        }

        star = count;
        foreach (var (index, filled) in stars.Index())
        {
            filled.Shown(index < star);
        }

        starStatus.Sprite = Art.Load($"rating/puffer-{star}");
        showDesc.Shown(star == 0);
        starDesc.TextId = star > 0 ? VerdictTexts[star - 1] : "";
        rateButton.Available = star > 0;
    }

    private void UpdateSubmit() => submitButton.Available = toggles.Exists(toggle => toggle.IsOn);

    private void ShowPage(bool feedback)
    {
        subView1.Shown(!feedback);
        subView2.Shown(feedback);
    }
}
