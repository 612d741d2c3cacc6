namespace GlamTowne;

/// <summary>
/// A plain list of one kind of accessory: each time it is shown it lays out an item for every record, whose toggle only
/// notes its place in the debug log. Earlier items stay, so each showing adds another set.
/// </summary>
public abstract class AccessoryShop<T> : Component
{
    public required Node content { get; init; }
    public required Template item { get; init; }

    protected abstract IReadOnlyList<T> Records { get; }

    /// <summary>The word of the log line, as in "Hat clicked == 2".</summary>
    protected abstract string Word { get; }

    /// <summary>Whether the item's picture is cleared rather than kept from the template.</summary>
    protected virtual bool ClearsIcon => false;

    protected override void OnEnabled() => PopulateShop();

    public void PopulateShop()
    {
        for (var i = 0; i < Records.Count; i++)
        {
            var made = item.Instantiate(content);
            if (made.FindBelow<Image>() is { } icon)
            {
                if (ClearsIcon) icon.Sprite = null;
                icon.UseNativeSize();
            }
            var place = i;
            if (made.FindBelow<Toggle>() is { } toggle) toggle.Changed = on => OnValueChanged(on, place);
        }
    }

    protected void OnValueChanged(bool flag, int id) => Log.Info($"{Word} clicked == {id}");
}
