namespace quillora;

/// <summary>What a section keeps while the child is inside it, its games included. A second one gives way to the first.</summary>
public abstract class SectionController<T> : Service<T> where T : SectionController<T>
{
    const int SortingOrder = 500;

    readonly Node touchBlockingLayer = new Node("TouchBlockingLayer", new Canvas { SortingOrder = SortingOrder }, Ui.Cover()).Hidden();

    public virtual void DestroyInstance() => Node.Destroy();

    /// <summary>Swallows touches for a while, as when an icon says its name.</summary>
    public IEnumerable<Wait> BlockTouches(float seconds)
    {
        touchBlockingLayer.Show();
        yield return Wait.Seconds(seconds);
        touchBlockingLayer.Hide();
    }

    protected override void OnAttached() => Node.Add(touchBlockingLayer);

    protected override void OnCreated()
    {
        base.OnCreated();
        PersistOrGiveWay();
    }
}
