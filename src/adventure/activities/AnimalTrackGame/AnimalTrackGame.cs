/*
 * Runs a guessing game in which one tap at a time is judged until the raccoon is found. Starting
 * deals the animals to shuffled places and opens the game for taps. Play then turns a tap into an
 * index, and the check either ends the game or marks the mistake and lets the child try again. The
 * enableClick flag ties these steps together: it is off while an answer is being shown.
 */
namespace OttoAndOla.AnimalTrackGame;

/// <summary>An animal that may have left the tracks.</summary>
public sealed class Animal
{
    public required Node animal { get; init; }
}

/// <summary>Whose tracks are these? Animals stand in shuffled places; the raccoon is the right one.</summary>
public sealed class AnimalTrackGame : Activity
{
    public const string Raccoon = "raccoon";

    public required Node correctAnim { get; init; }
    public required Node wrongAnim { get; init; }

    /// <summary>The places the animals are dealt to, one for each.</summary>
    public required List<Vector3> spritePositions { get; init; }

    public required List<Animal> animals { get; init; }

    /// <summary>
    /// Stays false after the right answer, so no further tap counts during the two seconds before
    /// the fade.
    /// </summary>
    public bool enableClick { get; private set; }

    protected override string Episode => "LibraryVandal";
    protected override string SceneName => "AnimalTrackGame";
    protected override string? Successor => "InventoryGame";

    protected override void OnPlayStarted()
    {
        ShuffleAnimalList();
        enableClick = true;
        audioManager.PlayVO(eAudioClip.AnimalTrackGame_Intro);
    }

    /// <summary>
    /// Needs at least as many places as animals; with fewer, the indexing throws.
    /// </summary>
    void ShuffleAnimalList()
    {
        Shuffle.InPlace(animals);
        for (var i = 0; i < animals.Count; i++) animals[i].animal.LocalPosition = spritePositions[i];
    }

    protected override void Play()
    {
        if (!enableClick) return;
        var index = TapPicker.Pick(animals, animal => animal.animal);
        if (index == -1) return;
        enableClick = false;
        CheckForCorrectAnimal(index);
    }

    void CheckForCorrectAnimal(int index)
    {
        var animal = animals[index].animal;
        audioManager.PlayOneShot(eAudioClip.AnimalTrackGame_AnimalClick, 1);
        // Goes by the node's name, as shuffling makes the index meaningless.
        if (animal.Name == Raccoon)
        {
            Mark(correctAnim, animal);
            audioManager.PlayOneShot(eAudioClip.AnimalTrackGame_AnimalCorrect, 1);
            audioManager.PlayVO(eAudioClip.Common_OlaJobWellDone);
            After(2, PlayFadeOutAnimation);
            return;
        }
        Mark(wrongAnim, animal);
        audioManager.PlayOneShot(eAudioClip.AnimalTrackGame_AnimalWrong, 1);
        audioManager.PlayRandomWrongVO();
        After(1.25f, ResetAnim);
    }

    static void Mark(Node mark, Node animal)
    {
        // Drops the old world pose so that the offset below counts from the tapped animal.
        mark.SetParent(animal, keepWorldPose: false);
        mark.LocalPosition = new Vector3(1.5f, 0, 0);
        mark.Show();
    }

    void ResetAnim()
    {
        correctAnim.Hide();
        wrongAnim.Hide();
        enableClick = true;
    }
}
