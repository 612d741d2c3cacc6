/*
 * Runs a sorting puzzle in which shuffled keys come in by pairs and must be dropped on their own
 * hooks. OnPlayStarted shuffles the keys and starts PlaySetAnimation, which brings in the pair for
 * currentSet. OnItemDropIndex judges each drop: a miss sends the key back to its start, a hit runs
 * PlayCorrectKeyAnimation. That routine raises keyPlaced and then waits for the pair's other key,
 * calls in the next pair or fades out.
 */
namespace OttoAndOla.KeyHolderGame;

/// <summary>The library's key holder: keys slide in two at a time, and each hangs on the hook of its shape.</summary>
public sealed class KeyHolderGame : Activity
{
    public static readonly Vector3 topPosition = new(0, 3.5f, 0), bottomPosition = new(0, -3.5f, 0);

    /// <summary>Carries the pair of keys on screen.</summary>
    public required Node setTransform { get; init; }

    /// <summary>Holds the hung keys.</summary>
    public required Node keysTransform { get; init; }

    public required List<Key> keys { get; init; }

    /// <summary>The hooks and places where a drop counts as a wrong try.</summary>
    public required List<Collider> wrongColliders { get; init; }

    public Key? currentKey { get; private set; }
    public int currentSet { get; private set; }
    public int keyPlaced { get; private set; }

    protected override string Episode => "LibraryVandal";
    protected override string SceneName => "KeyHolderGame";
    protected override string? Successor => "AnimalTrackGame";
    protected override float FadeDelay => 1.2f;

    protected override bool HearsDrags => true;

    protected override void OnPlayStarted()
    {
        ShuffleKeys();
        Run(PlaySetAnimation());
        audioManager.PlayVO(eAudioClip.KeyHolderGame_Intro);
    }

    void ShuffleKeys()
    {
        Shuffle.InPlace(keys);
        // The drop handler looks a key up by its index, so the indices must be dealt again to
        // match the shuffled order.
        for (var i = 0; i < keys.Count; i++) keys[i].index = i;
    }

    IEnumerable<Wait> PlaySetAnimation()
    {
        setTransform.MoveLocalXTo(9.75f, 0.1f);
        // The wait outlasts the 0.1 second move, so the carrier has reached 9.75 before the new
        // keys are put on it.
        yield return Wait.Seconds(0.15f);
        if (currentSet > 3) yield break;
        // Set 0 takes keys 0 and 1, and set 3 starts at key 6; with seven keys that one comes
        // alone, hence the count check for its partner.
        var s = 2 * currentSet;
        Place(keys[s], bottomPosition);
        if (s + 1 < keys.Count) Place(keys[s + 1], topPosition);
        Tween.Sequence(setTransform).Append(setTransform.MoveLocalXTo(3.5f, 0.75f)).Append(setTransform.MoveLocalXTo(3.75f, 0.15f));

        static void Place(Key key, Vector3 at)
        {
            key.Node.Show();
            key.startPosition = at;
            key.Node.LocalPosition = at;
        }
    }

    protected override void OnItemBeginDrag() => audioManager.PlayOneShot(eAudioClip.KeyHolderGame_KeyPick, 1);

    protected override void OnItemDropIndex(int index)
    {
        if (!IsPlaying) return;
        var key = currentKey = keys[index];
        if (key.IsColliding(key.keyHolderCollider))
        {
            Run(PlayCorrectKeyAnimation(key));
            return;
        }
        if (wrongColliders.FirstOrDefault(key.IsColliding) is not null) audioManager.PlayRandomWrongVO();
        audioManager.PlayOneShot(eAudioClip.KeyHolderGame_KeyWrong, 1);
        key.Node.LocalPosition = key.startPosition;
        key.keyRenderer!.SortingOrder = 1;
        currentKey = null;
    }

    IEnumerable<Wait> PlayCorrectKeyAnimation(Key key)
    {
        audioManager.PlayOneShot(eAudioClip.KeyHolderGame_KeyCorrect, 1);
        key.keyRenderer!.SortingOrder = 1;
        key.keyCollider!.Enabled = false;
        key.shineAnim.Hide();
        key.glowAnim.Show();
        // holderPosition is in the space of keysTransform, so the key changes parent before it
        // moves. It also leaves setTransform, which slides away for the next pair.
        key.Node.SetParent(keysTransform);
        key.Node.MoveLocalTo(key.holderPosition, 0.25f);
        key.Node.ScaleTo(0.5f, 0.25f);
        yield return Wait.Seconds(0.25f);
        // Each hung key counts for itself: two hung within the wait must not both bring in the next pair.
        var placed = ++keyPlaced;
        audioManager.PlayRandomCorrectVO();
        yield return Wait.Seconds(0.5f);
        // Keys 2, 4 and 6 bring in the next pair, key 7 ends the game, and the odd counts before
        // it wait for the pair's second key.
        if (placed >= 7) PlayFadeOutAnimation();
        else if (placed % 2 == 0)
        {
            currentSet++;
            Run(PlaySetAnimation());
        }
    }
}
