namespace CometBlaster;

/// <summary>A ship or a colour in the picker: a button for when it is owned, and another for while it is locked.</summary>
public sealed record Choice(Node Owned, Image OwnedPicture, Node Locked, Image LockedPicture, Node SelectionMark)
{
    public void ShowOwned(bool isOwned)
    {
        Owned.SetActive(isOwned);
        Locked.SetActive(!isOwned);
    }
}
