namespace CodingGame;

/// <summary>The popup that shows what a locked thing will give.</summary>
public sealed record LockPopup(Node pop_up, Image lock_img)
{
    /// <summary>The well in the popup's card; a picture larger than this is shrunk to fit it.</summary>
    const float Room = 230;

    public void Show(Sprite item_sprite, float scale = 1)
    {
        lock_img.Sprite = item_sprite;
        lock_img.UseNativeSize();
        lock_img.Node.SetScale(MathF.Min(scale, Room / MathF.Max(item_sprite.Size.X, item_sprite.Size.Y)));
        pop_up.Show();
        MenuSound_Controller.Current.Play_LevelSelected();
    }
}
