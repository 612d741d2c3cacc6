/*
 * Runs the flavour choice as an opening and a closing of the same scene. OnProcessBegin moves the
 * mats in, fades the buttons up and schedules the strip's scroll; a tap enters
 * OnFlavourSelectedBtnPressed, which reverses the mats and the fade and starts Complete, where the
 * flavour's record is loaded and the step is reported as done. Both directions go through
 * OnFlavourSelectionPanelStart, which also shuts the kitchen's input and reopens it shortly after.
 * The kitchen dresses the panel for a season before it begins the step.
 */
namespace Whisko_Cake;

/// <summary>
/// The first step: the table mats come in, a strip of flavour buttons scrolls by, and the chef asks for a flavour. The
/// chosen button grows while the others fade, its name is said, and the step ends 0.7 s later.
/// </summary>
public sealed class FlavourSelectionPanel : Process
{
    public const string PickAFlavourAudioStr = "PICK_FLAVOUR";

    const float OpenMatY = 384, ClosedMatY = 773;
    const float OpenMatTurn = -10, ClosedMatTurn = -45;
    const float OthersFadeSeconds = 0.2f;
    const float PickedScale = 1.8f, PickedGrowSeconds = 0.2f;
    const float CompletionSeconds = 0.7f;
    const float ScrollDelay = 0.7f;
    const float StripExtraSeconds = 0.1f;
    const float InputBackEarly = 0.15f;

    static FlavourSelectionPanel? registered;

    Routine? placeBtnInMiddleEnumerator;
    Routine? scrollLeftEnumerator;

    public static FlavourSelectionPanel? instance => registered.OrNull();

    public required Node upperBGMatTransform { get; init; }
    public required Node lowerBGMatTransform { get; init; }
    public float bgMatSpeed { get; init; } = 0.3f;

    /// <summary>The flavour buttons, each named after its flavour.</summary>
    public required Image[] panelBtnImages { get; init; }

    public required Move scrollMove { get; init; }
    public Sound? scrollSFXAudioclip { get; init; }
    public Sound? FlavourPlacedSFXAudioClip => scrollSFXAudioclip;
    public Sound? napkinSFXAudioClip { get; init; }
    public required Node fesUITransform { get; init; }
    public required Node fesLowerImgtransform { get; init; }
    public required Image topNapkinImg { get; init; }

    public Node? festUITopTransform { get; private set; }
    public Node? festUIMidTransform { get; private set; }
    public Node? festUIBottomTransform { get; private set; }
    /// <summary>
    /// How far the festive strips slide away: the top one closes at +200, the bottom one at -200,
    /// and both open at 0.
    /// </summary>
    public float festUIInitialYPos { get; private set; } = 200;

    /// <summary>
    /// Set by the first tap and cleared when the step begins again, so one opening yields one
    /// choice.
    /// </summary>
    public bool onButtonPressed { get; private set; }

    static GameManager? Kitchen => GameManager.instance;

    public static void Forget() => registered = null;

    protected override void OnCreated()
    {
        base.OnCreated();
        registered = this;
    }

    protected override void OnStarted()
    {
        // The children are taken by position: top, bottom, then middle. A missing child leaves
        // null, and SetFestivalObj then skips that strip.
        festUITopTransform = fesUITransform.Children.ElementAtOrDefault(0);
        festUIBottomTransform = fesUITransform.Children.ElementAtOrDefault(1);
        festUIMidTransform = fesUITransform.Children.ElementAtOrDefault(2);
        festUIInitialYPos = 200;
    }

    public override void OnProcessBegin()
    {
        HolderObj.Show();
        Kitchen?.SetActiveHomeBtn(true);
        // The kitchen can return here from a later step, so the last choice must be forgotten or
        // new taps would be ignored.
        onButtonPressed = false;
        OnFlavourSelectionPanelStart(true, null);
        scrollLeftEnumerator?.Stop();
        CZ_Hint_Controller.instance?.Force_Idle();
        scrollLeftEnumerator = Run(ScrollSoon());
    }

    /// <summary>Shows only the named flavours, in the given order.</summary>
    public void SetFlavourSelectPanel(string[] flavours)
    {
        // All are hidden first; bringing each named one to the front in turn then leaves them in
        // the given order. A name without a button is logged and skipped, and the rest still
        // appear.
        foreach (var button in panelBtnImages) button.Node.Hide();
        foreach (var name in flavours)
        {
            if (Array.Find(panelBtnImages, button => button.Node.Name == name) is not { } found)
            {
                Log.Error($"The season names a flavour without a button: {name}");
                continue;
            }

            found.Node.BringToFront();
            found.Node.Show();
        }
    }

    public void HideBothMat()
    {
        upperBGMatTransform.Hide();
        lowerBGMatTransform.Hide();
    }

    public void SetFestivalObj(Template[]? top, Template[]? middle, Template[]? bottom, Template[]? lowerNapkin, Sprite? topNapkin)
    {
        // An empty or null list adds nothing to its strip, and the shared parent is shown only
        // once something has been placed.
        foreach (var (templates, strip) in new[] { (top, festUITopTransform), (middle, festUIMidTransform), (bottom, festUIBottomTransform) })
        {
            if (templates is not { Length: > 0 } || strip is null) continue;
            foreach (var template in templates) template.Instantiate(strip).Show();
            fesUITransform.Show();
        }

        if (lowerNapkin is { Length: > 0 })
        {
            foreach (var template in lowerNapkin) template.Instantiate(fesLowerImgtransform);
            fesLowerImgtransform.Show();
        }

        if (topNapkin is not null) topNapkinImg.Sprite = topNapkin;
    }

    public void OnFlavourSelectedBtnPressed(Node button)
    {
        if (onButtonPressed) return;
        onButtonPressed = true;
        Kitchen?.SetActiveHomeBtn(false);
        Kitchen?.EnableCurrentEventSystem(false);

        if (CZ_Hint_Controller.instance is { } chef)
        {
            chef.Pop_In();
            chef.Force_ThumbsUp();
        }

        LocalizeController.instance?.Clear_Ingredient();
        SoundManager.instance?.LocalizeAudioOneShot(button.Name.ToUpperInvariant());

        OnFlavourSelectionPanelStart(false, button);
        button.ScaleTo(PickedScale, PickedGrowSeconds);
        placeBtnInMiddleEnumerator?.Stop();
        // The moment of the tap is passed in so that loading counts towards the wait: a load of
        // 0.5 s leaves 0.2 s, and one longer than 0.7 s adds no further wait.
        placeBtnInMiddleEnumerator = Run(Complete(button, Clock.RealTime));
    }

    IEnumerable<Wait> Complete(Node button, float pickedAt)
    {
        Kitchen?.SetData(button.Name);
        yield return Wait.Until(() => Clock.RealTime - pickedAt >= CompletionSeconds);
        HolderObj.Hide();
        // The growth is stopped before the size is reset, or it could write over the 1; the button
        // needs its normal size if the step opens again.
        button.KillTweens();
        button.SetScale(1);
        OnProcessCompleted();
    }

    IEnumerable<Wait> ScrollSoon()
    {
        yield return Wait.Seconds(ScrollDelay);
        scrollMove.ScrollLeft();
    }

    void OnFlavourSelectionPanelStart(bool open, Node? picked)
    {
        Kitchen?.EnableCurrentEventSystem(false);
        foreach (var button in panelBtnImages)
        {
            if (open)
            {
                scrollMove.ResetContentRectTransform();
                button.FadeTo(1, bgMatSpeed);
            }
            else
            {
                button.FadeTo(0, button.Node == picked ? bgMatSpeed : OthersFadeSeconds);
            }
        }

        if (open)
        {
            SoundManager.instance?.PlaySFXAudioOneShot(napkinSFXAudioClip);
            upperBGMatTransform.SlideYTo(OpenMatY, bgMatSpeed);
            lowerBGMatTransform.TurnTo(OpenMatTurn, bgMatSpeed).Then(() => LocalizeController.instance?.Play_Localized_HintKey(PickAFlavourAudioStr));
        }
        else
        {
            upperBGMatTransform.SlideYTo(ClosedMatY, bgMatSpeed);
            lowerBGMatTransform.TurnTo(ClosedMatTurn, bgMatSpeed);
        }

        // A reopening still pending from an earlier call would lift the cover too soon for this
        // movement, so it is cancelled before a new one is set.
        Cancel(InputOn);
        if (Kitchen?.festival is { Length: > 0 })
        {
            festUITopTransform?.SlideYTo(open ? 0 : festUIInitialYPos, bgMatSpeed + StripExtraSeconds);
            festUIBottomTransform?.SlideYTo(open ? 0 : -festUIInitialYPos, bgMatSpeed + StripExtraSeconds);
        }

        // Input returns before the mats have stopped: 0.3 - 0.15 gives 0.15 s by default.
        After(bgMatSpeed - InputBackEarly, InputOn);
    }

    static void InputOn() => Kitchen?.EnableCurrentEventSystem(true);
}
