namespace OttoAndOla.SnowFlakesGame;

public enum SnowFlakeId
{
    SnowFlake_1 = 0,
    SnowFlake_2 = 1,
    SnowFlake_3 = 2,
    SnowFlake_4 = 3,
    SnowFlake_5 = 4,
    SnowFlake_6 = 5,
    SnowFlake_7 = 6,
    SnowFlake_8 = 7,
    SnowFlake_9 = 8,
    SnowFlake_10 = 9,
}

/// <summary>A flake of the catalogue: its picture, and the same picture lit up.</summary>
public sealed class SnowFlake
{
    public required SnowFlakeId id { get; init; }
    public required Sprite sprite { get; init; }
    public required Sprite hightlight { get; init; }
}

/// <summary>A place on the thread, and the flake dealt to it.</summary>
public sealed class ThreadSnowFlake
{
    public SnowFlakeId id { get; set; }
    public required SpriteView sprite { get; init; }
    public required Collider collider { get; init; }
    public required SpriteView hightlight { get; init; }
}

/// <summary>One of the two places where picked flakes are compared.</summary>
public sealed class Slot
{
    public required SpriteView slot { get; init; }
    public required SpriteView snowFlake { get; init; }
    public SnowFlakeId id { get; set; }
    public bool isSelected { get; set; }

    /// <summary>The place on the thread of the flake in it, or -1.</summary>
    public int threadIndex { get; set; } = -1;
}

/// <summary>Seven snowflakes hang on a thread and two are alike: the child taps two to compare them until the pair is found.</summary>
public sealed class SnowFlakesGame : Activity
{
    /// <summary>A touch is a tap only when it is let go this soon; a longer one pans the thread.</summary>
    const float LongestTap = 0.25f;

    public required Node slotsParent { get; init; }
    public required SpriteView fade { get; init; }
    public required Node dontMatch { get; init; }
    public required Node perfectMatch { get; init; }
    public required Color blueColor { get; init; }
    public required Color redColor { get; init; }
    public required Color greenColor { get; init; }
    public required List<SnowFlake> snowFlakes { get; init; }
    public required List<ThreadSnowFlake> threadSnowFlakes { get; init; }
    public required List<Slot> slots { get; init; }

    public int selectedSnowFlake { get; private set; } = -1;
    public bool enableClick { get; private set; }
    float startTime;

    protected override string Episode => "MissingReindeer";
    protected override string SceneName => "SnowFlakesGame";
    protected override string? Successor => "EpisodeFiller2";

    protected override void OnPlayStarted()
    {
        UpdateSnowFlakes();
        audioManager.PlayVO(eAudioClip.SnowFlakesGame_Intro);
        audioManager.PlayOneShot(eAudioClip.SnowFlakesGame_Entry, 1);
        enableClick = true;
    }

    /// <summary>
    /// Deals six different flakes and a copy of one of them. The deal is shuffled and then handed to the places on the
    /// thread in order, so that the pair hangs anywhere, not always with the copy at the end.
    /// </summary>
    public void UpdateSnowFlakes()
    {
        Shuffle.InPlace(snowFlakes);
        var deal = snowFlakes.Take(6).ToList();
        deal.Add(deal[Chance.Range(0, 6)]);
        Shuffle.InPlace(deal);
        for (var i = 0; i < threadSnowFlakes.Count; i++)
        {
            var place = threadSnowFlakes[i];
            place.id = deal[i].id;
            place.sprite.Sprite = deal[i].sprite;
            place.hightlight.Sprite = deal[i].hightlight;
        }
    }

    protected override void Play()
    {
        if (!enableClick || TapPicker.Finger is not { } finger) return;
        if (finger.Phase == TouchPhase.Began)
        {
            startTime = Clock.Time;
            return;
        }
        if (finger.Phase != TouchPhase.Ended || Clock.Time - startTime > LongestTap) return;
        if (Physics.AtPoint(TapPicker.WorldPoint(finger)) is not { } hit || slots.All(slot => slot.isSelected)) return;
        var index = TapPicker.IndexOf(threadSnowFlakes, flake => flake.sprite.Node, hit.Node.Name);
        if (index < 0) return;
        selectedSnowFlake = index;
        audioManager.PlayOneShot(eAudioClip.SnowFlakesGame_Select, 1);
        Run(CheckIsMatched());
    }

    void Fill(Slot slot, int index)
    {
        var flake = threadSnowFlakes[index];
        slot.id = flake.id;
        slot.snowFlake.Sprite = flake.hightlight.Sprite;
        slot.slot.Node.ScaleTo(1, 0.5f);
        slot.isSelected = true;
        slot.threadIndex = index;
        flake.hightlight.Node.Show();
        flake.collider.Enabled = false;
    }

    IEnumerable<Wait> CheckIsMatched()
    {
        if (!slots[0].isSelected)
        {
            Fill(slots[0], selectedSnowFlake);
            yield return Wait.Seconds(1);
            yield break;
        }
        if (slots[1].isSelected) yield break;
        Fill(slots[1], selectedSnowFlake);
        yield return Wait.Seconds(1);

        fade.Node.Show();
        fade.FadeTo(0.5f, 0.25f);
        slotsParent.MoveTo(new Vector3(3, 3, 0), 0.5f);
        yield return Wait.Seconds(0.5f);

        if (slots[0].id == slots[1].id)
        {
            perfectMatch.Show();
            audioManager.PlayOneShot(eAudioClip.SnowFlakesGame_PerfectMatch, 1);
            yield return Wait.Seconds(1.2f);
            Flash(greenColor, 4);
            yield return Wait.Seconds(2);
            audioManager.PlayRandomCorrectVO();
            yield return Wait.Seconds(1.5f);
            PlayFadeOutAnimation();
            yield break;
        }

        dontMatch.Show();
        audioManager.PlayOneShot(eAudioClip.SnowFlakesGame_WrongMatch, 1);
        Flash(redColor, 3);
        yield return Wait.Seconds(1.5f);

        dontMatch.Hide();
        slotsParent.MoveTo(Vector3.Zero, 0.1f);
        foreach (var slot in slots)
        {
            slot.slot.Node.LocalScale = Vector3.Zero;
            slot.isSelected = false;
            slot.threadIndex = -1;
        }
        threadSnowFlakes[selectedSnowFlake].collider.Enabled = false;
        Tween.Sequence(fade.Node).Append(fade.FadeTo(0.75f, 0.25f)).Append(fade.FadeTo(0, 0.5f));
        yield return Wait.Seconds(0.75f);

        // A flake picked while the sheet faded sits in a slot again: it stays lit and cannot be picked twice.
        fade.Node.Hide();
        for (var i = 0; i < threadSnowFlakes.Count; i++)
        {
            if (slots.Any(slot => slot.isSelected && slot.threadIndex == i)) continue;
            threadSnowFlakes[i].collider.Enabled = true;
            threadSnowFlakes[i].hightlight.Node.Hide();
        }
    }

    void Flash(Color tint, int times)
    {
        foreach (var slot in slots)
            Tween.Sequence(slot.slot.Node).Append(slot.slot.TintTo(tint, 0.2f)).Append(slot.slot.TintTo(blueColor, 0.2f)).Looped(times);
    }
}
