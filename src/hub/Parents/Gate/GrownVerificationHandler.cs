/*
 * Runs a caller's action only after a year of birth in the accepted range has been entered. Create
 * instantiates the template and stores the callback; OnStarted slides the panel in and admits
 * keys. Keypad and keyboard both go through OnKeyPressed, which fills the fields in order and
 * calls CheckYear on the last one. A wrong year shakes the fields and starts over; a right one
 * plays the success animation, begins to close the panel and then calls back.
 */
namespace quillora;

/// <summary>The parental gate: whoever can type a grown-up's year of birth may go on.</summary>
public sealed class GrownVerificationHandler : Component
{
    public const string EraseKey = "kBackSpace";

    const int OldestChild = 13;
    const int TooOld = 100;
    const float SlideSeconds = 0.2f;
    const float SecondsBeforeSuccess = 0.1f;
    const float SecondsAfterSuccess = 0.3f;

    /// <summary>The last digit field that is filled, or -1.</summary>
    int currentIndex = -1;

    /// <summary>
    /// False until OnStarted, and again from the last digit on, so currentIndex cannot pass the end
    /// of the fields. After that only StartOver sets it.
    /// </summary>
    bool keysAllowed;
    /// <summary>
    /// Cleared once the year is right, so that the back button cannot cut the success animation
    /// short.
    /// </summary>
    bool enableBackButton = true;
    OnVerificationSuccessCallBack? onSuccessCallback;

    public delegate void OnVerificationSuccessCallBack();

    public required Node panelParent { get; init; }
    public required IReadOnlyList<Label> inputFieldList { get; init; }
    public required Node inputFieldParent { get; init; }
    public required Node keypadParent { get; init; }
    public required ClipPlayer successAnimation { get; init; }

    public static void Create(Template template, OnVerificationSuccessCallBack callback) =>
        template.Instantiate().Get<GrownVerificationHandler>().onSuccessCallback = callback;

    /// <summary>
    /// Both bounds are exclusive, so a difference of 14 to 99 passes. In 2030 the year 2016 gives
    /// 14 and passes, while 2017 gives 13 and fails. Months play no part.
    /// </summary>
    public static bool isAgeValid(int answeredYear) => DateTime.Now.Year - answeredYear is > OldestChild and < TooOld;

    /// <param name="key">A digit, or <see cref="EraseKey"/>.</param>
    public void OnKeyPressed(string key)
    {
        if (!keysAllowed) return;
        if (key == EraseKey)
        {
            // Empties the last filled field and then steps back; at -1 there is nothing to erase.
            if (currentIndex >= 0) inputFieldList[currentIndex--].Text = "";
            return;
        }

        inputFieldList[++currentIndex].Text = key;
        if (currentIndex == inputFieldList.Count - 1) CheckYear();
        else Log.Info("key pressed");
    }

    public void OnCloseButtonPressed()
    {
        TWLogger.log("GrownupVerificationHandler::OnClosePressed");
        panelParent.MoveLocalYTo(-panelParent.Rect.Size.Y, SlideSeconds).Then(() => Node.Destroy());
    }

    public void OnBackButtonPressed()
    {
        if (enableBackButton) OnCloseButtonPressed();
    }

    /// <summary>A parent at a keyboard types the year: its digits and Backspace press the keypad's keys.</summary>
    protected override void Update()
    {
        foreach (var stroke in Keyboard.Strokes)
        {
            // The subtraction needs the digit keys to lie in a row: Digit7 minus Digit0 gives 7.
            if (stroke.Key is >= Key.Digit0 and <= Key.Digit9 and var digit) OnKeyPressed($"{digit - Key.Digit0}");
            else if (stroke.Key == Key.Backspace) OnKeyPressed(EraseKey);
        }
    }

    protected override void OnStarted()
    {
        keysAllowed = true;
        successAnimation.Node.Hide();
        panelParent.MoveLocalYTo(0, SlideSeconds);
    }

    void CheckYear()
    {
        keysAllowed = false;
        if (isAgeValid(int.Parse(string.Concat(inputFieldList.Select(digit => digit.Text)))))
        {
            enableBackButton = false;
            After(SecondsBeforeSuccess, OnEntryComplete);
        }
        else
        {
            Sound.Play("kit/locked");
            // Keys stay locked during the shake; StartOver admits them when it ends.
            inputFieldParent.Shake(new Vector2(10, 0), 0.5f, vibrato: 15, randomness: 0, fades: false).Then(StartOver);
        }
    }

    void StartOver()
    {
        foreach (var digit in inputFieldList) digit.Text = "";
        (currentIndex, keysAllowed) = (-1, true);
    }

    void OnEntryComplete()
    {
        inputFieldParent.Hide();
        keypadParent.Hide();
        successAnimation.Node.Show();
        After(successAnimation.LengthOf(successAnimation.StartsWith ?? "") + SecondsAfterSuccess, () =>
        {
            // Closing only starts the slide, which destroys the node at its end, so the callback
            // runs while the panel is still leaving.
            OnCloseButtonPressed();
            OnSuccessfulEntry();
        });
    }

    void OnSuccessfulEntry() => onSuccessCallback?.Invoke();
}
