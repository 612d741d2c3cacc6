namespace OttoAndOla.ClosetGame;

/// <summary>A thing in the closet, tapped by its name, with the glow that flashes over it.</summary>
public sealed class ClosetItem
{
    public required Node item { get; init; }
    public required Node itemGlow { get; init; }
    public SpriteView? itemRenderer { get; set; }
    public SpriteView? itemGlowRenderer { get; set; }
    public int startLayer { get; set; }
}

/// <summary>Somebody at the door who lacks one thing of the closet, and how they look once they have it.</summary>
public sealed class Character
{
    public required string missingItem { get; init; }
    public required Node character { get; init; }
    public required Node characterGlow { get; init; }
    public required Node characterComplete { get; init; }

    /// <summary>Where the right thing flies to, in the closet's own space.</summary>
    public required Vector2 itemPosition { get; init; }
}

/// <summary>Four friends come to the closet one after another; the child taps the thing each one lacks.</summary>
public sealed class ClosetGame : Activity
{
    /// <summary>How many come to the door, however many the list holds.</summary>
    public const int Visitors = 4;

    /// <summary>Where the holder waits off the screen, and where a visitor stands at the door.</summary>
    const float Offstage = 9.75f, AtTheDoor = 3.75f;

    public required Node characterTransform { get; init; }
    public required Node starAnimation { get; init; }
    public required Node starTrailAnimation { get; init; }
    public required List<ClosetItem> items { get; init; }
    public required List<Character> characters { get; init; }

    public int currCharacter { get; private set; }
    public int selectedItem { get; private set; } = -1;
    public int itemLayer { get; init; } = 15;
    public bool isAnimating { get; private set; }
    public int wrongCount { get; private set; }

    /// <summary>The thing that the last hint lit up, or -1 when it found none.</summary>
    public int hintIndex { get; private set; } = -1;

    protected override string Episode => "MissingReindeer";
    protected override string SceneName => "ClosetGame";
    protected override string? Successor => "EpisodeFiller1";
    protected override float FadeDelay => 1.2f;

    Character Current => characters[currCharacter];

    /// <summary>There is no film before it: the closet opens at once, and the things can be picked once the opening line is said.</summary>
    protected override void OnPlayStarted()
    {
        gamePlay?.Show();
        audioManager.PlayVO(eAudioClip.ClosetGame_Intro1);
        After(4, SetupScreen);
    }

    void SetupScreen()
    {
        foreach (var item in items)
        {
            item.itemRenderer = item.item.Get<SpriteView>();
            item.itemGlowRenderer = item.itemGlow.Get<SpriteView>();
            item.startLayer = item.itemRenderer.SortingOrder;
            item.item.Get<Collider>().Enabled = true;
        }
        Shuffle.InPlace(characters);
        ShowNextCharacter();
        audioManager.PlayVO(eAudioClip.ClosetGame_Intro2);
    }

    void ShowNextCharacter()
    {
        if (currCharacter >= Visitors)
        {
            characterTransform.MoveLocalXTo(Offstage, 0.1f);
            return;
        }
        characterTransform.LocalX = Offstage;
        Current.character.Show();
        Tween.Sequence(characterTransform)
            .Append(characterTransform.MoveLocalXTo(AtTheDoor - 0.25f, 0.75f))
            .Append(characterTransform.MoveLocalXTo(AtTheDoor, 0.15f));
        audioManager.PlayOneShot(eAudioClip.ClosetGame_CharacterIn, 1);
    }

    protected override void Play()
    {
        if (isAnimating || TapPicker.TouchedNow() is not { } hit) return;
        var index = TapPicker.IndexOf(items, item => item.item, hit.Node.Name);
        if (index < 0) return;
        selectedItem = index;
        Run(CheckForSelectedItem());
    }

    IEnumerable<Wait> CheckForSelectedItem()
    {
        isAnimating = true;
        var item = items[selectedItem];
        var character = Current;
        item.itemRenderer!.SortingOrder = itemLayer;
        if (item.item.Name != character.missingItem)
        {
            foreach (var wait in WrongPick(item)) yield return wait;
            yield break;
        }
        item.itemGlowRenderer!.SortingOrder = itemLayer - 1;
        item.item.MoveLocalTo(new Vector3(character.itemPosition, 0), 1);
        starTrailAnimation.SetParent(item.item, keepWorldPose: false);
        starTrailAnimation.LocalPosition = new Vector3(-1, 0.25f, 0);
        starTrailAnimation.Show();
        audioManager.PlayOneShot(eAudioClip.ClosetGame_SelectAnswer, 1);
        yield return Wait.Seconds(1);

        item.item.Hide();
        character.characterGlow.Show();
        starAnimation.Show();
        audioManager.PlayOneShot(eAudioClip.ClosetGame_Stars, 1);
        yield return Wait.Seconds(0.25f);

        audioManager.PlayRandomCorrectVO();
        character.characterGlow.Hide();
        character.characterComplete.Show();
        yield return Wait.Seconds(0.25f);

        characterTransform.MoveLocalXTo(Offstage, 0.5f);
        audioManager.PlayOneShot(eAudioClip.ClosetGame_CharacterOut, 1);
        yield return Wait.Seconds(0.6f);

        starAnimation.Hide();
        character.character.Hide();
        currCharacter++;
        if (currCharacter < Visitors)
        {
            ShowNextCharacter();
            isAnimating = false;
            yield break;
        }
        yield return Wait.Seconds(0.25f);
        PlayFadeOutAnimation();
    }

    IEnumerable<Wait> WrongPick(ClosetItem item)
    {
        item.itemGlowRenderer!.SortingOrder = itemLayer + 1;
        item.itemGlow.Show();
        audioManager.PlayOneShot(eAudioClip.ClosetGame_SelectWrong, 1);
        var glow = item.itemGlowRenderer;
        Tween.Sequence(item.itemGlow).Append(glow.TintTo(new Color(1, 0, 0, 1), 0.15f)).Append(glow.TintTo(Color.White, 0.15f)).Looped(3);
        yield return Wait.Seconds(0.25f);

        audioManager.PlayRandomWrongVO();
        yield return Wait.Seconds(0.9f);

        item.itemRenderer!.SortingOrder = item.startLayer;
        glow.SortingOrder = item.startLayer - 1;
        item.itemGlow.Hide();
        wrongCount++;
        if (wrongCount >= 2) Run(PlayHint());
        else isAnimating = false;
    }

    /// <summary>Lights up the thing that the one at the door lacks. When no thing of the closet bears that name, there is nothing to light, and play goes on.</summary>
    IEnumerable<Wait> PlayHint()
    {
        hintIndex = items.FindIndex(item => item.item.Name == Current.missingItem);
        yield return Wait.Seconds(0.25f);
        if (hintIndex < 0)
        {
            wrongCount = 0;
            isAnimating = false;
            yield break;
        }
        var target = items[hintIndex];
        Log.Info("index -> " + hintIndex);
        target.itemRenderer!.SortingOrder = itemLayer;
        target.itemGlowRenderer!.SortingOrder = itemLayer + 1;
        target.itemGlow.Show();
        Tween.Sequence(target.itemGlow).Append(target.itemGlowRenderer.FadeTo(0.25f, 0.25f)).Append(target.itemGlowRenderer.FadeTo(1, 0.25f)).Looped(2);
        yield return Wait.Seconds(1);

        target.itemRenderer.SortingOrder = target.startLayer;
        target.itemGlowRenderer.SortingOrder = target.startLayer - 1;
        target.itemGlow.Hide();
        wrongCount = 0;
        isAnimating = false;
    }

    public override void PlayOutroVideo()
    {
        audioManager.StopSFX();
        base.PlayOutroVideo();
    }
}
