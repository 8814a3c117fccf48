namespace Pelora.Game;

public sealed partial class UIManager
{
    private const float MaskAlpha = 0.8f;
    private const float MaskFadeSeconds = 0.3f;

    /// <summary>The mask goes up at once, so that no further tap gets through; the view follows at the end of the step.</summary>
    private IEnumerator<Wait> Open(View request, bool isQueued)
    {
        var canvas = CanvasOf(request.Layer);
        var mask = request.Has(Dressing.Mask) ? RaiseMask(canvas, request.Has(Dressing.Fade)) : null;
        yield return Wait.EndOfFrame;

        if (registered.GetValueOrDefault(request.Identity) == request)
        {
            BaseView? view = null;
            Log.Guard(() => view = Templates.Create<BaseView>(TemplateFolder + request.Key, canvas));
            if (view is not null)
            {
                Present(view, request, mask);
                yield break;
            }

            registered.Remove(request.Identity);
        }

        mask?.Node.Destroy();
        if (isQueued)
        {
            ReleaseQueue(request.Identity);
        }
    }

    private static GroupAlpha RaiseMask(Node canvas, bool fadeIn)
    {
        var mask = Ui.Screen(Ui.Fill(Color.Black.WithAlpha(MaskAlpha)).Stretch().Blocking()).Named("BlackBg").Add<GroupAlpha>();
        canvas.With(mask);
        if (fadeIn)
        {
            mask.Alpha = 0;
            mask.FadeTo(1, MaskFadeSeconds).In(TweenGroup.Engine);
        }

        return mask;
    }

    /// <summary>A view has its mask right beneath it, also when others were built after the mask went up.</summary>
    private static void Stack(BaseView view)
    {
        if (view.uiKey == UIKey.GameView)
        {
            view.Node.MoveToBack();
            return;
        }

        view.blackBg?.Node.MoveToFront();
        view.Node.MoveToFront();
    }

    private void Present(BaseView view, View request, GroupAlpha? mask)
    {
        view.Named(request.Identity).Stretch();
        view.uiKey = request.Identity;
        view.blackBg = mask;
        windows.Add(view);
        Stack(view);

        // A help page writes over what is beneath, so that must be blurred for its own texts not to be read across the page's.
        if ((request.Has(Dressing.Blur) || view.Node.Get<HelpPageMark>() is not null) && !GameData.isLowPhone)
        {
            // Beneath the mask's black, so that the picture blurs and darkens in one fade.
            view.blurPanel = Ui.Screen().Named("Panel").With(new BlurredBackdrop());
            view.blurPanel.SetParent(mask?.Node ?? view.Node);
            view.blurPanel.MoveToBack();
        }

        Log.Guard(() => request.OnOpened?.Invoke(view));
        if (request.Has(Dressing.Pop))
        {
            // Nothing is drawn behind a view that fills the window, so that one must not start small.
            view.PopIn(from: view.fullWindow ? 1 : Liveliness.PopStartScale);
        }

        EventSystem.SendMessage(EventType.ShowProcessAction, false, null);
    }
}
