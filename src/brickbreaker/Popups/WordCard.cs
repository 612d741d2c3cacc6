namespace BrickBreaker;

/// <summary>A level's word with its picture, for a child who cannot read it yet.</summary>
public sealed record WordCard(Label wordText, Image Picture)
{
    public void Show(string word)
    {
        wordText.Text = word;
        Picture.Sprite = Sprite.Find($"brickbreaker/words#{word.ToLowerInvariant()}") ?? "kit/items#star";
    }
}
