/*
 * Drags keys to keyholes and plays each lock's answer as one tween sequence, opening the chest
 * after the last lock. Play follows the finger through Pick, movement and release; on release
 * IsCorrectKey chooses a lock and PlayAnimation builds the sequence. selectedKey and bEnableTouch
 * are shared between the two: the sequence shuts touch off in its first callback and gives it back
 * in its last. OnPlayStarted must run first, since it caches the start positions and colliders
 * that dragging and matching use.
 */
namespace OttoAndOla.KeyGame;

/// <summary>The chest's locks: each key goes into a keyhole, turns and comes out; the lock of its symbol springs open.</summary>
public sealed class KeyGame : Activity
{
    public required List<Key> Keys { get; init; }
    public required List<Lock> Locks { get; init; }

    /// <summary>The chest, whose animator opens it on the trigger "OpenChest".</summary>
    public required ClipPlayer ChestAnimator { get; init; }

    public required Node ChestGlowAnim { get; init; }

    /// <summary>
    /// -1 means that no key is held. A key can be picked only in that state.
    /// </summary>
    public int selectedKey { get; private set; } = -1;
    public bool bEnableTouch { get; private set; }

    protected override string Episode => "TreasureHunt";
    protected override string SceneName => "KeyGame";
    protected override string? Successor => "RockGame";

    protected override void OnPlayStarted()
    {
        foreach (var key in Keys)
        {
            // A world position, so it is restored through Position; a lock's animPosition is local
            // and goes through LocalPosition.
            key.startPosition = key.keyObject.Position;
            key.keyCollider = key.keyObject.Get<Collider>();
            key.keyRenderer = key.keyObject.Get<SpriteView>();
            key.dropShadow = key.shadowObject.Get<DropShadow>();
        }
        foreach (var lockPart in Locks) lockPart.keyHoleCollider = lockPart.keyHoleObject.Get<Collider>();
        selectedKey = -1;
        bEnableTouch = true;
        audioManager.PlayVO(eAudioClip.KeyGame_Intro);
    }

    protected override void Play()
    {
        if (!bEnableTouch || TapPicker.Finger is not { } finger) return;
        // Play runs on through the same pass after a pick, but a finger in the Began phase neither
        // moves nor releases the key.
        if (finger.Phase == TouchPhase.Began && selectedKey == -1 && TapPicker.TouchedNow() is { } hit)
        {
            var index = TapPicker.IndexOf(Keys, key => key.keyObject, hit.Node.Name);
            if (index != -1) Pick(index);
        }
        if (selectedKey == -1) return;
        var held = Keys[selectedKey];
        // IsCorrectKey returns false both for a miss and for a wrong lock, so PutBack runs in
        // either case, for a wrong lock after its sequence has been built. A right key skips
        // PutBack, and its sequence takes it home and clears selectedKey.
        if (finger.Phase == TouchPhase.Moved) held.keyObject.Position = new Vector3(TapPicker.WorldPoint(finger), 0);
        else if (finger.Phase == TouchPhase.Ended && !IsCorrectKey(selectedKey)) PutBack(held);
    }

    void Pick(int index)
    {
        selectedKey = index;
        var key = Keys[index];
        audioManager.PlayOneShot(eAudioClip.KeyGame_PickKey, 1);
        key.shadowObject.Show();
        key.keyObject.SetScale(1.1f);
        // Layer 8 while held, above the 5 that PutBack gives a resting key but below the 10 of the
        // keyhole's front part during a sequence.
        key.dropShadow?.Layer(key.keyRenderer!, 8);
    }

    void PutBack(Key key)
    {
        key.keyObject.Position = key.startPosition;
        key.keyObject.Angle = 0;
        key.shadowObject.Hide();
        key.keyObject.LocalScale = Vector3.One;
        key.dropShadow?.Layer(key.keyRenderer!, 5);
        selectedKey = -1;
    }

    /// <summary>
    /// Runs one key sequence for the keyhole the key was dropped on: the lock of its symbol if it touches one, else the
    /// first closed lock it touches, which rattles. Two sequences at once would turn one key in two locks.
    /// </summary>
    bool IsCorrectKey(int index)
    {
        // With the Phi key over the closed Sigma and Phi locks, Phi is chosen even if Sigma comes
        // first in the list. Over Sigma alone, Sigma rattles. Over a Phi lock that is already
        // open, nothing is touched and the key just goes back.
        var key = Keys[index];
        if (key.keyCollider is not { } bounds) return false;
        var touched = Locks.Where(lockPart => !lockPart.IsUnlocked && lockPart.keyHoleCollider is { } hole && bounds.Bounds.Touches(hole.Bounds)).ToList();
        var match = touched.FirstOrDefault(lockPart => lockPart.requiredKeyType == key.keyType);
        if (match is not null)
        {
            PlayAnimation(key, match, right: true);
            return true;
        }
        // Takes the first in the order of Locks, not the nearest one.
        if (touched.Count > 0) PlayAnimation(key, touched[0], right: false);
        return false;
    }

    void PlayAnimation(Key key, Lock lockPart, bool right)
    {
        var item = key.keyObject;
        // Kept as the x to slide back to: the key goes in to x - 0.75 and comes out to x.
        var x = lockPart.animPosition.X;
        var sequence = Tween.Sequence(this)
            .Call(() =>
            {
                // Raised above the key, so that the key seems to go inside the keyhole; the last
                // callback lowers it to 4.
                lockPart.keyHoleLeftSpite.SortingOrder = 10;
                item.LocalPosition = lockPart.animPosition;
                key.shadowObject.Hide();
                item.LocalScale = Vector3.One;
                // Stops Play from moving or picking keys while the sequence drives this one.
                bEnableTouch = false;
                if (!right) return;
                // Marked at the start of the sequence, so the game screen can be hidden as soon as
                // the last key goes in, before its lock springs open.
                lockPart.IsUnlocked = true;
                if (AllLocksUnlocked()) UI.HideScreen(ScreenName.GameScreen);
            })
            .Append(item.TurnTo(-90, 0.1f).Linear())
            .Call(() => audioManager.PlayOneShot(eAudioClip.KeyGame_KeyToHole, 1))
            .Append(item.MoveLocalXTo(x - 0.75f, 0.25f).Linear())
            // The key turns about its own length: seen from the front, it narrows and widens again.
            .Append(item.ScaleYTo(0.6f, 0.25f).Linear())
            .Append(item.ScaleYTo(1, 0.25f).Linear());
        // Both branches follow 0.85 seconds of turning and inserting. The right key adds 0.2
        // seconds, as its last two moves run together, and the wrong one adds 2 × 4 × 0.05 = 0.4.
        if (right)
            sequence
                .Call(() =>
                {
                    audioManager.PlayOneShot(eAudioClip.KeyGame_CorrectKey, 1);
                    lockPart.glowAnimation.Show();
                })
                .Append(lockPart.lockObject.MoveLocalYTo(0.15f, 0.1f).Linear())
                .Append(lockPart.keyHoleObject.MoveLocalYTo(-0.2f, 0.1f).Linear())
                .Join(lockPart.lockObject.MoveLocalYTo(0.2f, 0.1f).Linear());
        else
        {
            sequence.Call(() => audioManager.PlayOneShot(eAudioClip.KeyGame_WrongKey, 1));
            for (var shake = 0; shake < 2; shake++)
                sequence
                    .Append(lockPart.lockObject.MoveLocalYTo(0.15f, 0.05f).Linear())
                    .Append(lockPart.keyHoleObject.MoveLocalYTo(-0.15f, 0.05f).Linear())
                    .Append(lockPart.lockObject.MoveLocalYTo(0, 0.05f).Linear())
                    .Append(lockPart.keyHoleObject.MoveLocalYTo(0, 0.05f).Linear());
        }
        sequence
            .Call(() => audioManager.PlayOneShot(eAudioClip.KeyGame_TakeOutKey, 1))
            .Append(item.MoveLocalXTo(x, 0.5f).Linear())
            .Call(() =>
            {
                item.Position = key.startPosition;
                item.Angle = 0;
            })
            .Then(() =>
            {
                lockPart.keyHoleLeftSpite.SortingOrder = 4;
                item.Position = key.startPosition;
                item.Angle = 0;
                if (right)
                {
                    audioManager.PlayRandomCorrectVO();
                    lockPart.IsUnlocked = true;
                    // The chest waits for this last callback, so it opens after the key has come
                    // out and gone home.
                    if (AllLocksUnlocked()) Run(PlayBoxOpenAnimation());
                }
                else audioManager.PlayRandomWrongVO();
                // Touch comes back even after the last lock. A key dropped then finds no closed
                // lock and is simply put back.
                bEnableTouch = true;
                selectedKey = -1;
            });
    }

    bool AllLocksUnlocked() => Locks.All(lockPart => lockPart.IsUnlocked);

    /// <summary>
    /// The fade starts 0.9 + 2 = 2.9 seconds after the chest is told to open; the glow appears
    /// after the first 0.9.
    /// </summary>
    IEnumerable<Wait> PlayBoxOpenAnimation()
    {
        audioManager.PlayOneShot(eAudioClip.KeyGame_BoxOpen, 1);
        ChestAnimator.Trigger("OpenChest");
        yield return Wait.Seconds(0.9f);
        ChestGlowAnim.Show();
        yield return Wait.Seconds(2);
        PlayFadeOutAnimation();
    }
}
