/*
 * Walks through a shuffled list of dogs, one round for each. UpdateDogAndOwner picks the people
 * for the round and slides everyone in; Play turns a tap into an index, and CheckForCorrectOwner
 * compares breeds and shows a pop-up. A right answer goes on through OnNextButtonClick, which
 * clears the floor and starts the next round or the fade; a wrong one closes its pop-up through
 * OnRetryButtonClick and keeps the same round. currentDogIndex and currentOwners hold the state of
 * the round.
 */
namespace OttoAndOla.DogShowGame;

public enum DogType
{
    Bulldog = 0,
    Dalmatian = 1,
    Doberman = 2,
    Leonberger = 3,
    Maltese = 4,
    Poodle = 5,
}

public sealed class Dog
{
    public required DogType type { get; init; }
    public required Node dog { get; init; }
}

public sealed class Owner
{
    public required DogType dogType { get; init; }

    /// <summary>The owner on the show floor; the name tells owners apart.</summary>
    public required Node owner { get; init; }

    public required Collider ownerCollider { get; init; }
}

/// <summary>A picture of one breed inside a pop-up.</summary>
public sealed class UIItem
{
    public required DogType dogType { get; init; }
    public required Node item { get; init; }
}

/// <summary>Whose dog is this? Each dog comes in with three people, and the child taps the one it belongs to.</summary>
public sealed class DogShowGame : Activity
{
    /// <summary>The pop-ups' tap blocker.</summary>
    public const string PopupPatch = "popup_patch";

    public required Node starGlowAnimation { get; init; }
    public required Node congratsPopup { get; init; }
    public required Node tryAgainPopup { get; init; }
    public required List<Dog> dogs { get; init; }
    public required List<Owner> owners { get; init; }

    /// <summary>The local x of the three places for owners, from the left.</summary>
    public required List<float> ownerPositions { get; init; }

    public required List<UIItem> happyItems { get; init; }
    public required List<UIItem> sadItems { get; init; }

    /// <summary>
    /// Index into currentOwners, the people now on the floor, and not into owners.
    /// </summary>
    public int currentOwner { get; private set; }
    public int currentDogIndex { get; private set; }
    public List<Owner> currentOwners { get; private set; } = [];

    /// <summary>While an answer is being shown, the next tap waits for it.</summary>
    public bool isChecking { get; private set; }

    protected override string Episode => "DogShowThief";
    protected override string SceneName => "DogShowGame";
    protected override string? Successor => "EpisodeFiller1";
    protected override float FadeDelay => 1.2f;
    protected override bool FadesToNext => true;

    /// <summary>
    /// Valid while currentDogIndex is below dogs.Count; after the last dog the index equals the
    /// count, and reading this would throw.
    /// </summary>
    Dog CurrentDog => dogs[currentDogIndex];

    protected override void OnPlayStarted()
    {
        Shuffle.InPlace(dogs);
        Run(UpdateDogAndOwner());
        audioManager.PlayOneShot(eAudioClip.DogShowGame_Intro, 1);
    }

    IEnumerable<Wait> UpdateDogAndOwner()
    {
        currentOwners = [];
        var others = 0;
        // Takes the first two owners of other breeds and every owner of the dog's breed, wherever
        // they stand in the list. If the list runs Bulldog, Dalmatian, Doberman, Leonberger and
        // the dog is a Leonberger, the first two fill the places for others, Doberman is passed
        // over, and Leonberger joins as the third.
        foreach (var owner in owners)
        {
            if (owner.dogType == CurrentDog.type) currentOwners.Add(owner);
            else if (others < 2)
            {
                others++;
                currentOwners.Add(owner);
            }
        }
        foreach (var owner in currentOwners)
        {
            // Owners start from the right at 16 and the dog from the left at -16, which also
            // undoes where an earlier round left them.
            owner.owner.MoveLocalXTo(16, 0.1f);
            owner.owner.Show();
        }
        CurrentDog.dog.MoveLocalXTo(-16, 0.1f);
        CurrentDog.dog.Show();
        // Lets the 0.1 s moves finish first; otherwise they would pull the same nodes against the
        // entry below.
        yield return Wait.Seconds(0.25f);
        var entry = Tween.Sequence(CurrentDog.dog).Append(CurrentDog.dog.MoveLocalXTo(0, 0.5f));
        // The places go by order in currentOwners, so the shuffle of owners after each right
        // answer changes where the right person stands. Owners beyond the number of places would
        // stay at 16.
        for (var i = 0; i < currentOwners.Count && i < ownerPositions.Count; i++) entry.Join(currentOwners[i].owner.MoveLocalXTo(ownerPositions[i], 0.5f));
        yield return Wait.Seconds(0.5f);
    }

    protected override void Play()
    {
        if (isChecking || TapPicker.TouchedNow() is not { } hit || hit.Node.Name == PopupPatch) return;
        var index = TapPicker.IndexOf(currentOwners, owner => owner.owner, hit.Node.Name);
        if (index < 0) return;
        currentOwner = index;
        Run(CheckForCorrectOwner());
    }

    IEnumerable<Wait> CheckForCorrectOwner()
    {
        // Set before the first wait, so that Play drops further taps until the answer has been
        // shown.
        isChecking = true;
        // Held in a local because OnNextButtonClick can lead to a new currentOwners list, while
        // the collider switched off below must be switched on again for this same owner.
        var owner = currentOwners[currentOwner];
        if (owner.dogType == CurrentDog.type)
        {
            audioManager.PlayOneShot(eAudioClip.DogShowGame_Glow, 1);
            starGlowAnimation.SetParent(owner.owner, keepWorldPose: false);
            starGlowAnimation.LocalPosition = Vector3.Zero;
            starGlowAnimation.Show();
            owner.ownerCollider.Enabled = false;
            yield return Wait.Seconds(0.7f);
            starGlowAnimation.Hide();
            ShowPopup(congratsPopup, happyItems, eAudioClip.DogShowGame_CorrectOwner);
            audioManager.PlayRandomCorrectVO();
            yield return Wait.Seconds(2);
            // The owner may stand on the floor again for a later dog, so the collider has to come
            // back.
            owner.ownerCollider.Enabled = true;
            isChecking = false;
            OnNextButtonClick();
            yield break;
        }
        yield return Wait.Seconds(0.1f);
        ShowPopup(tryAgainPopup, sadItems, eAudioClip.DogShowGame_WrongOwner);
        audioManager.PlayRandomWrongVO();
        yield return Wait.Seconds(1.5f);
        isChecking = false;
        OnRetryButtonClick();
    }

    void ShowPopup(Node popup, List<UIItem> pictures, eAudioClip sound)
    {
        // Leaves visible just the picture of the current dog's breed. Both pop-ups go by the dog,
        // not by the owner who was tapped, and hiding the rest clears what an earlier round
        // showed.
        foreach (var picture in pictures) picture.item.SetActive(picture.dogType == CurrentDog.type);
        popup.Show();
        audioManager.PlayOneShot(sound, 1);
    }

    public void OnNextButtonClick()
    {
        // The open pop-up is the permit to move on. Whichever call comes first closes it, so a
        // second call for the same answer returns here and does not skip a dog.
        if (!congratsPopup.IsActiveSelf) return;
        // The dog must be hidden before the index moves, since CurrentDog reads the index afresh
        // each time.
        CurrentDog.dog.Hide();
        currentDogIndex++;
        foreach (var owner in currentOwners) owner.owner.Hide();
        Shuffle.InPlace(owners);
        congratsPopup.Hide();
        // With six dogs the index runs from 0 to 5; the sixth right answer makes it 6, and the
        // play fades out after half a second instead of starting a round.
        if (currentDogIndex < dogs.Count) Run(UpdateDogAndOwner());
        else After(0.5f, PlayFadeOutAnimation);
    }

    public void OnRetryButtonClick()
    {
        // Does nothing if the pop-up is already closed. The dog and the owners stay as they are,
        // so the child can tap again.
        if (tryAgainPopup.IsActiveSelf) tryAgainPopup.Hide();
    }
}
