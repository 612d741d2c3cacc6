namespace GlamTowne;

/// <summary>A preview of the boy's animations, voices and skins, for the salon's developers.</summary>
public sealed class AnimationTest : Component
{
    static readonly string[] Skins = [Constants.Character_caucasian, Constants.Character_hispanic, Constants.Character_indian, Constants.Character_asian, Constants.Character_american];

    public required Rig rigBoy { get; init; }
    public string toggleName { get; private set; } = "";
    public int audioIndex { get; private set; }

    /// <summary>The animation once, then idle; its length, as text.</summary>
    public string PlayCharacterAnimation(string name)
    {
        rigBoy.Play(name).Mix = 0.2f;
        rigBoy.Queue(Constants.Animation_idle, loop: true);
        return $"{rigBoy.LengthOf(name):0.00}";
    }

    /// <summary>
    /// The next of the toggle's voices, and its animation: the toggle's first text shows the clip, its second names the
    /// animation.
    /// </summary>
    public void PlayAnimation(Node toggle)
    {
        var voices = toggle.Subtree().Select(node => node.Find<SoundSource>()).OfType<SoundSource>().ToList();
        var texts = toggle.Subtree().Select(node => node.Find<Label>()).OfType<Label>().ToList();
        if (toggle.Name == toggleName) audioIndex = voices.Count == 0 ? 0 : (audioIndex + 1) % voices.Count;
        else (toggleName, audioIndex) = (toggle.Name, 0);
        if (audioIndex < voices.Count) SoundManager.Instance?.PlayEffect1(voices[audioIndex].Clip, loop: false, forcePlay: true);
        if (texts.Count < 2) return;
        PlayCharacterAnimation(texts[1].Text);
        texts[0].Text = audioIndex < voices.Count && voices[audioIndex].Clip is { } clip ? SoundManager.ClipName(clip) : "";
    }

    public void OnCharacterClicked(int CharacterId)
    {
        if (CharacterId is < 0 or > 4) return;
        rigBoy.Skin = Skins[CharacterId];
        rigBoy.Play(Constants.Animation_idle, loop: true);
    }
}
