namespace Pelora.Game.Editor;

/// <summary>One cell of the editor's board. It hands taps and drags to the brush, and draws the trail of a drag that began on it.</summary>
public sealed class Grid_Item(int index) : WidgetComponent, IPointerClick, IDrag
{
    private LineRenderer? line;

    public int index { get; } = index;

    public void OnPointerClick(PointerEvent pointer)
    {
        SoundManager.Play(SoundManager.Click);
        Manager.Instance.Paint(painter => painter.Tap(index));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (new Painter(Manager.Instance.document, Manager.Instance.brush).CanDragFrom(index))
            Node.GetInParent<BoardView>()!.With(line = Marks.Line([Node.WorldPosition]));
    }

    public void OnDrag(PointerEvent pointer) => line?.Points.Add(pointer.WorldPosition);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (line == null)
            return;

        line.Node.Destroy();
        line = null;
        if (pointer.Over?.Get<Grid_Item>() is { } end)
            Manager.Instance.Paint(painter => painter.Drag(index, end.index));
    }
}
