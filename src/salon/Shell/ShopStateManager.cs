/*
 * Drives the walk through the rooms as coroutines over one persistent object that outlives scene
 * loads. OpenShop runs StartShop, which loads a scene behind the curtain, collects that room's
 * step nodes and sets both this machine's state and the room's own. From then on, buttons and
 * finished steps meet in Navigate, which either runs StepTo within a room, starts the next room or
 * closes to the home scene. Where the walk stands is held in two places: CurrentStateID names the
 * room, and the spa's or hair salon's own machine holds the index into the matching step list.
 * Navigation is switched off when a move begins and back on when its slide ends, so moves do not
 * overlap.
 */
namespace GlamTowne;

/// <summary>
/// The order of the walk is written out in Navigate, not taken from these values. A new room needs
/// an entry in Rooms and a case in StartShop, InitialiseObj, Navigate and CurrentStep, where an
/// unlisted room counts as the photo booth.
/// </summary>
public enum ShopStates { FaceSalon, HairSalon, DressupSalon, Accesaries, Photobooth }

/// <summary>
/// Both arguments are nullable because the walk raises its events with null for each; a handler
/// must not read them.
/// </summary>
public delegate void ScreenEventHandler(object? sender, EventArgs? e);

/// <summary>
/// The walk through the five rooms: loads each room behind the curtain, slides from step to step on next and back (or by
/// itself 2 s after a room reports a finished step), goes on to the next room after the last step, and home.
/// </summary>
public sealed class ShopStateManager : GameStateMachine<ShopStateManager>
{
    public const string HomeScene = "GlamTowne_Home";
    const float StepWait = 2;

    static ShopStateManager? _instance;

    /// <summary>
    /// These names only pick out which children of a room's root are steps. A step's index comes
    /// from the order of the children in the scene, not from the order here.
    /// </summary>
    static readonly string[] SpaSteps = ["FaceWash", "FaceScrub", "FaceAcne", "FacePack"];
    static readonly string[] SalonSteps = ["HairShampoo", "HairConditioner", "Shaving", "HairStyle", "HairHighlights", "BeardStyle", "PhotoCamera"];

    /// <summary>
    /// Indexed directly by StartShop, so a room without an entry would throw once the curtain has
    /// closed.
    /// </summary>
    static readonly Dictionary<ShopStates, (string Scene, string Screen, string Line)> Rooms = new()
    {
        [ShopStates.FaceSalon] = ("GlamTowne_Spa", "GlamTowneSpa", "GlamTowne_Shop_Selected: Spa"),
        [ShopStates.HairSalon] = ("GlamTowne_Salon", "GlamTowneSalon", "GlamTowne_Shop_Selected: Salon"),
        [ShopStates.DressupSalon] = ("GlamTowne_Dressup", "GlamTowneDressup", "GlamTowne_Shop_Selected: Dressup"),
        [ShopStates.Accesaries] = ("GlamTowne_Accessories", "GlamTowneAccessories", "GlamTowne_Shop_Selected: Accessories"),
        [ShopStates.Photobooth] = ("GlamTowne_Photobooth", "GlamTownePhotobooth", "GlamTowne_Shop_Selected: Photobooth"),
    };

    Hud? hud;
    Node? background;
    /// <summary>
    /// The delayed advance after a finished step, and the run home. Both are kept so that the first
    /// can be stopped and the second not started twice.
    /// </summary>
    Routine? pendingStep, closing;

    public required Template hudTemplate { get; init; }
    public Sound? buttonClick { get; init; }

    public Node? faceSalonSection { get; private set; }
    public List<Node> faceSalonShops { get; } = [];
    public Node? hairSalonSection { get; private set; }
    public List<Node> hairSalonShops { get; } = [];
    public Node? dressUpSection { get; private set; }
    public Node? accessoriesSection { get; private set; }
    public Node? photoBoothSection { get; private set; }

    /// <summary>
    /// Raised after the state has changed, so a handler already sees the new step. OnNext is also
    /// raised when a room opens, not only on a step forward.
    /// </summary>
    public event ScreenEventHandler? OnNext, OnBack;

    /// <summary>Nothing raises it; a step slider still listens, to go back to its start.</summary>
#pragma warning disable CS0067
    public event ScreenEventHandler? OnReset;
#pragma warning restore CS0067

    public bool isFirstTime { get; set; } = true;

    /// <summary>The one on the stage, or none; it is never made here.</summary>
    public static ShopStateManager? Instance
    {
        get
        {
            // The field is tried first and the stage searched only when it yields nothing. Each
            // read also marks the node persistent, which keeps the walk alive across the scene
            // loads.
            _instance = _instance.OrNull() ?? Stage.Find<ShopStateManager>();
            _instance?.Node.Persist();
            return _instance;
        }
    }

    protected override void OnCreated() => Initialize<ShopStates>();

    protected override void OnDestroyed()
    {
        // Only the registered manager clears the field, so the end of another one leaves it alone.
        if (_instance == this) _instance = null;
    }

    /// <summary>
    /// Takes the HUD from the field, then from the stage, and only then makes one from the
    /// template, under this node's parent. A caller may therefore create it just by asking.
    /// </summary>
    public Hud GetHUD()
    {
        hud = hud.OrNull() ?? Stage.Find<Hud>();
        if (hud is null)
        {
            var made = hudTemplate.Instantiate(Vector3.Zero, Node.Parent);
            hud = made.Find<Hud>() ?? made.FindBelow<Hud>();
        }
        return hud!;
    }

    /// <summary>Whether the rooms may take touches on their tools: off while a step or a room changes.</summary>
    public bool IsNavigationEnabled => GetHUD().IsNavigationEnabled;

    /// <summary>
    /// Returns at once; the room is ready only when the routine has run to its end.
    /// </summary>
    public void OpenShop(ShopStates room) => Run(StartShop(room));

    public void CloseAllShops()
    {
        // A second press while the run home is still going is dropped, so the home scene is loaded
        // once.
        if (closing is { IsDone: false }) return;
        CancelPendingStep();
        closing = Run(CloseShops());
    }

    /// <summary>
    /// A room's step is finished: navigation goes off, and 2 s later the walk goes on as if next were pressed. A step
    /// can finish after the child has already left it (a dryer let go as its step slides out): that must not carry the
    /// walk past the step the child is on now, so only the step on show moves the walk on.
    /// </summary>
    public void ShowNextStep(Node finishedStep)
    {
        if (CurrentStep != finishedStep) return;
        // A step reported twice restarts the 2 s wait instead of leaving two advances running.
        CancelPendingStep();
        pendingStep = Run(NextStep(finishedStep));
        GetHUD().EnableNavigation(false);
        GetHUD().ShowHomeButton();
    }

    public void ShowNextHint() => GetHUD().ShowNextHint();

    IEnumerable<Wait> NextStep(Node finishedStep)
    {
        yield return Wait.Seconds(StepWait);
        // Checked again because the step on show may have changed during the wait. The advance
        // then takes the same path as the button, click sound included.
        if (CurrentStep == finishedStep) OnNextClicked();
    }

    /// <summary>The step on show: a step of the spa or the hair salon, or the room itself for the rooms of one step.</summary>
    public Node? CurrentStep
    {
        get
        {
            if (!CurrentStateID.Is<ShopStates>(out var room)) return null;
            return room switch
            {
                ShopStates.FaceSalon => At(faceSalonShops, FaceSaloneState.Instance.Step),
                ShopStates.HairSalon => At(hairSalonShops, HairSaloneState.Instance.Step),
                ShopStates.DressupSalon => dressUpSection,
                ShopStates.Accesaries => accessoriesSection,
                _ => photoBoothSection,
            };

            // An index outside the list gives null, as when a room's lists have been cleared. Null
            // matches no finished step, so nothing advances.
            static Node? At(List<Node> steps, int step) => step >= 0 && step < steps.Count ? steps[step] : null;
        }
    }

    // The home button stays live during the wait: going home must not leave an advance to run in the home scene.
    void CancelPendingStep()
    {
        pendingStep?.Stop();
        pendingStep = null;
    }

    public IEnumerable<Wait> StartShop(ShopStates room)
    {
        var curtain = GetHUD().curtain;
        // CloseCurtain starts the curtain and returns the seconds to wait, so the scene is swapped
        // only once the view is covered.
        yield return Wait.Seconds(curtain.CloseCurtain());
        var load = Stage.LoadAsync(Rooms[room].Scene);
        Assets.ReleaseUnused();
        // The room's nodes can be found only after the load, so InitialiseObj must come after this
        // wait.
        yield return Wait.Until(() => load.IsDone);
        curtain.OpenCurtain();
        InitialiseObj(room);
        var hud = GetHUD();
        hud.navigationPanel.Show();
        ChangeState(room);
        // The room's own machine is set to its opening state before its first step is shown. The
        // rooms of one step have no slide to switch navigation on at its end, so they switch it on
        // here.
        switch (room)
        {
            case ShopStates.FaceSalon:
                FaceSaloneState.Instance.ChangeState(FSStates.FaceWash);
                Enter(faceSalonShops);
                break;
            case ShopStates.HairSalon:
                HairSaloneState.Instance.ChangeState(HSStates.HairWash);
                Enter(hairSalonShops);
                break;
            case ShopStates.DressupSalon:
                hud.EnableNavigation(true);
                DressUpSalonState.Instance.ChangeState(DSStates.DressUp);
                dressUpSection?.Show();
                break;
            case ShopStates.Accesaries:
                hud.EnableNavigation(true);
                AccesariesState.Instance.ChangeState(ASStates.Hat);
                accessoriesSection?.Show();
                break;
            case ShopStates.Photobooth:
                hud.EnableNavigation(true);
                // No room follows this one, so next goes off, after navigation as a whole has gone
                // on.
                hud.DisableNextButton();
                photoBoothSection?.Show();
                break;
        }
        if (TWAnalytics.Exists()) TWAnalytics.Instance.TrackScreen(Rooms[room].Screen);
        TWLogger.log(Rooms[room].Line);
        OnNext?.Invoke(null, null);
        hud.UpdateNavigationPanel();

        // The first step slides in like every other, with next and back off until it is in place.
        void Enter(List<Node> steps)
        {
            if (steps.Count == 0) return;
            hud.EnableNavigation(false);
            steps[0].Show();
            // The slide takes 10 off the step's x, so a step laid out at 10 comes to rest at 0.
            MoveLeftAnim(steps[0]);
        }
    }

    void InitialiseObj(ShopStates room)
    {
        // Collect only appends, so without clearing, a second visit would list old nodes ahead of
        // the new ones and shift the indexes.
        faceSalonShops.Clear();
        hairSalonShops.Clear();
        switch (room)
        {
            case ShopStates.FaceSalon:
                faceSalonSection = FindSection<FaceSalon>();
                Collect(faceSalonSection, SpaSteps, faceSalonShops);
                break;
            case ShopStates.HairSalon:
                hairSalonSection = FindSection<HairSalon>();
                Collect(hairSalonSection, SalonSteps, hairSalonShops);
                break;
            case ShopStates.DressupSalon: dressUpSection = FindSection<DressUp>(); break;
            case ShopStates.Accesaries: accessoriesSection = FindSection<Accessories>(); break;
            case ShopStates.Photobooth: photoBoothSection = FindSection<PhotoBooth>(); break;
            default: return;
        }
        GetHUD().Node.Find<AttachCamera>()?.UpdateCamera();
    }

    /// <summary>The node of the first such component in the loaded scenes, shown or not.</summary>
    static Node? FindSection<T>() where T : Component =>
        Stage.AllNodes().FirstOrDefault(node => node.Components.OfType<T>().Any());

    /// <summary>
    /// Looks at direct children only and keeps their order, which becomes the step index. The first
    /// child of BgCanvas is kept as the background that slides along with the steps.
    /// </summary>
    void Collect(Node? root, string[] names, List<Node> steps)
    {
        if (root is null) return;
        foreach (var child in root.Children)
        {
            if (names.Contains(child.Name)) steps.Add(child);
            else if (child.Name == "BgCanvas") background = child.Children.FirstOrDefault();
        }
    }

    public void OnNextClicked() => Navigate(forward: true);

    public void OnBackClicked() => Navigate(forward: false);

    void Navigate(bool forward)
    {
        var hud = GetHUD();
        hud.StopNextHint();
        // Off before any routine starts, so that a second press does not begin another move from
        // the same index.
        hud.EnableNavigation(false);
        SoundManager.Instance?.PlayEffect1(buttonClick, loop: false, forcePlay: false);
        if (!CurrentStateID.Is<ShopStates>(out var room)) return;
        switch (room)
        {
            case ShopStates.FaceSalon:
                var spa = FaceSaloneState.Instance.Step;
                // With four steps collected, next on index 2 slides to 3, and next on index 3
                // opens the hair salon. With none collected the limit is -1, so next goes straight
                // on to the hair salon. Back from index 0 goes home.
                if (forward && spa >= faceSalonShops.Count - 1) Run(StartShop(ShopStates.HairSalon));
                else if (!forward && spa == 0) CloseAllShops();
                else Run(StepTo(FaceSaloneState.Instance, faceSalonSection, faceSalonShops, spa, forward, curtain: false));
                break;
            case ShopStates.HairSalon:
                // The curtain plays only when crossing between indexes 2 and 3: at 2 going
                // forward, or at 3 going back.
                var salon = HairSaloneState.Instance.Step;
                if (forward && salon >= hairSalonShops.Count - 1) Run(StartShop(ShopStates.DressupSalon));
                else if (!forward && salon == 0)
                {
                    GameDataManager.Instance.ResetHairSalon();
                    CloseAllShops();
                }
                else Run(StepTo(HairSaloneState.Instance, hairSalonSection, hairSalonShops, salon, forward, curtain: salon == (forward ? 2 : 3)));
                break;
            case ShopStates.DressupSalon:
                dressUpSection?.Hide();
                if (forward) Run(StartShop(ShopStates.Accesaries));
                else
                {
                    GameDataManager.Instance.ResetHairSalon();
                    CloseAllShops();
                }
                break;
            case ShopStates.Accesaries:
                accessoriesSection?.Hide();
                if (forward) Run(StartShop(ShopStates.Photobooth));
                else CloseAllShops();
                break;
            case ShopStates.Photobooth:
                if (!forward) photoBoothSection?.Find<PhotoBooth>()?.DisableCamButton();
                photoBoothSection?.Hide();
                // The walk ends here, so both directions go home.
                CloseAllShops();
                break;
        }
    }

    IEnumerable<Wait> StepTo<TRoom>(GameStateMachine<TRoom> state, Node? section, List<Node> steps, int index, bool forward, bool curtain)
        where TRoom : GameStateMachine<TRoom>
    {
        if (curtain) yield return Wait.Seconds(GetHUD().curtain.PlayTransition());
        else yield return Wait.Frame;
        var to = forward ? index + 1 : index - 1;
        // The new id keeps the room's own enum type and changes only the number, which lets one
        // routine serve both the spa and the hair salon.
        state.ChangeState(new StateId(state.CurrentStateID.Type, to));
        if (section is { IsActiveSelf: false }) section.Show();
        // The step leaving and the step arriving move the same way by the same distance, so one
        // goes out as the other comes in.
        if (index < steps.Count) Slide(steps[index], forward);
        if (to >= 0 && to < steps.Count)
        {
            steps[to].Show();
            Slide(steps[to], forward);
        }
        SlideBackground(forward);
        if (forward) OnNext?.Invoke(null, null);
        else OnBack?.Invoke(null, null);
        GetHUD().UpdateNavigationPanel();
    }

    void Slide(Node step, bool forward)
    {
        if (forward) MoveLeftAnim(step);
        else MoveRightAnim(step);
    }

    public void MoveLeftAnim(Node? step) => SlideStep(step, -10);

    public void MoveRightAnim(Node? step) => SlideStep(step, 10);

    /// <summary>
    /// The target is counted from where the step is now, so a slide begun in mid-move would miss
    /// the resting places at 0, 10 and -10.
    /// </summary>
    void SlideStep(Node? step, float by)
    {
        if (step is null) return;
        step.MoveLocalXTo(step.LocalX + by, 0.5f).Then(() =>
        {
            // Tells the leaving step from the arriving one. Going forward, by is -10: the old step
            // goes from 0 to -10 and is hidden, while the new one goes from 10 to 0 and stays.
            if (step.LocalX == by) step.Hide();
            GetHUD().EnableNavigation(true);
        });
    }

    void SlideBackground(bool forward)
    {
        if (background is null) return;
        // Moves 200 against the direction of travel on each step: two steps forward from 0 leave
        // it at -400, and one back at -200. It takes the same 0.5 s as the steps.
        background.MoveLocalXTo(background.LocalX + (forward ? -200 : 200), 0.5f).Then(() => GetHUD().EnableNavigation(true));
    }

    IEnumerable<Wait> CloseShops()
    {
        yield return Wait.Seconds(GetHUD().curtain.CloseCurtain());
        SoundManager.Instance?.StopEffect1("");
        SoundManager.Instance?.StopEffect2("");
        var load = Stage.LoadAsync(HomeScene);
        Assets.ReleaseUnused();
        yield return Wait.Until(() => load.IsDone);
        GetHUD().curtain.OpenCurtain();
    }

    public void Purge()
    {
        CancelPendingStep();
        // Looks the HUD up without GetHUD, which would make one just to destroy it.
        if ((hud.OrNull() ?? Stage.Find<Hud>()) is { } shown) shown.Node.Destroy();
        if (_instance == this) _instance = null;
        Node.Destroy();
    }
}
