/*
 * Drives the kitchen as a chain of steps, of which one is current. OnStarted loads the flavour
 * bundle, OnFlavourBundle applies the season and InitialProcess begins the first step; from then
 * on a step's completion callback leads to OnProcessCompleted, which retires that step and begins
 * the next. processCount is the index in processList and processObjs of the step to come, not of
 * the current one, so the two must stay parallel. OnPrevBtnPressed goes one step back while the
 * finished step is retained, and Leave clears the shared state on the way to the hub.
 */
namespace Whisko_Cake;

/// <summary>
/// Runs the kitchen's steps in order: the flavour choice, mixing, the oven, decoration and eating. It looks up the next
/// step ahead of time, lets the child go back from mixing to the flavours, and leads out to the hub.
/// </summary>
public class GameManager : Sole<GameManager>
{
    public const float CameraSize = 3.83f;
    public const string WhiskoGame = "Whisko";
    public const string FlavourBundle = "flavour_bundle";
    public const string WrapperBundle = "wrapper";
    public const string DefaultFlavour = "Coconut";

    const int FrameRate = 60;
    const float FirstLookAhead = 0.01f;
    const float LookAhead = 0.5f;
    const float QuitDelay = 0.25f;

    // A finished step waits out of sight behind the others.
    static readonly Vector3 RetainedPlace = new(0, 0, 10);

    Routine? InstantiateNextProcessIEnum;
    /// <summary>
    /// Filled by the look-ahead; null means that OnProcessCompleted must fetch the step itself.
    /// </summary>
    Process? nextProcess;
    Process? prevProcess;
    bool isLeaving;

    public GameManager(KitchenLayout layout)
    {
        (currentEventSystem, bgSR, homeBtnObj, quit_panel) = (layout.InputGate, layout.Background, layout.HomeButton, layout.QuitPanel);
        (currentProcess, processList, processObjs) = (layout.FirstStep, layout.Steps, layout.StepObjects);
        (addAndMixingIngredientObj, processHolder, homeBtnPressAudioClip) = (layout.MixingStep, layout.StepHolder, layout.HomeSound);
    }

    /// <summary>A cover that swallows every touch while it is shown: the kitchen's input switch.</summary>
    public Node currentEventSystem { get; }

    public SpriteView bgSR { get; }
    public Node homeBtnObj { get; }
    public Node quit_panel { get; }

    /// <summary>The step that runs now; the flavour choice at first.</summary>
    public Process currentProcess { get; private set; }

    public List<ProcessEnum> processList { get; }

    /// <summary>The steps of <see cref="processList"/>, by index; the first is replaced by a fresh mixing step at once.</summary>
    public Node[] processObjs { get; }

    public Template addAndMixingIngredientObj { get; }

    public Node processHolder { get; }

    public Sound? homeBtnPressAudioClip { get; }

    public string BatterName { get; private set; } = DefaultFlavour;
    public string GameName => WhiskoGame;
    public string BundleName => FlavourBundle;
    public string flavourbundlePath { get; private set; } = "";
    public ProcessEnum currentProcessEnum { get; private set; } = ProcessEnum.FlavourSelectionPanel;
    public int processCount { get; private set; }
    public Vector3 cameraPosition { get; init; } = new(0, 0, -15);
    public float cameraSize { get; init; } = CameraSize;
    public Cake_Data? Cake_Data { get; private set; }
    /// <summary>
    /// Empty stands for the default look; FlavourSelectionPanel tests its length before it moves
    /// the festive strips.
    /// </summary>
    public string festival { get; private set; } = "";
    public Festival_Data? festivalData { get; private set; }
    public CakeShape_Data? CakeShape_Data { get; protected set; }

    /// <summary>The shape record of a kitchen without trays, for the decoration's icing and stand lists.</summary>
    public string? sceneShapeRecord { get; init; }

    public Process? NextProcess => nextProcess;
    public Process? PrevProcess => prevProcess;

    /// <summary>Whether the flavour bundle has been read, so that the steps can start.</summary>
    public bool IsReady { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        flavourbundlePath = AssetBundle_Loader.FlavourBundlePath;
    }

    protected override void OnStarted()
    {
        Clock.TargetRate = FrameRate;
        // A second kitchen must not load the bundle or start steps beside the registered one.
        if (instance != this) return;
        currentProcessEnum = ProcessEnum.FlavourSelectionPanel;
        var packFolder = TWODRManager.sharedInstance.GetResourcesPath(AssetBundle_Loader.PackName);
        Run(TWAssetBundleManager.Manager.LoadBundleFromPath(packFolder, WhiskoGame, FlavourBundle, flavourbundlePath, OnFlavourBundle));
    }

    void OnFlavourBundle(bool loaded)
    {
        if (!loaded)
        {
            Log.Error("Bundle is Not Found or Corrupted.");
            AssetBundle_Loader.instance?.Damaged($"the flavour bundle {flavourbundlePath} is missing or damaged");
            return;
        }

        if (CakeShape_Data is null && sceneShapeRecord is { } record)
            CakeShape_Data = TWAssetBundleManager.Manager.LoadAsset<CakeShape_Data>(WhiskoGame, FlavourBundle, record);
        festival = ThemeManager.GetCurrentTheme();
        if (festival == ThemeManager.kDefaultTheme) festival = "";
        // The season is applied before the first step begins, so that the panel opens with its
        // buttons and strips in place.
        if (festival != "") DressForTheSeason();
        IsReady = true;
        InitialProcess();
    }

    // A season that the pack has no record of keeps the default look.
    void DressForTheSeason()
    {
        festivalData = TWAssetBundleManager.Manager.LoadAsset<Festival_Data>(WhiskoGame, FlavourBundle, festival);
        if (festivalData is null)
        {
            Log.Info($"The pack has no look for the season \"{festival}\": the kitchen keeps its own.");
            return;
        }

        if (FlavourSelectionPanel.instance is not { } panel) return;
        if (festivalData.flavours.Length > 0) panel.SetFlavourSelectPanel(festivalData.flavours);
        if (festivalData.isHideBothMat) panel.HideBothMat();
        panel.SetFestivalObj(festivalData.flavour_select_screen_top_UI, festivalData.flavour_select_screen_mid_UI,
            festivalData.flavour_select_screen_bottom_UI, festivalData.flavour_select_screen_lowerNapkin_UI, festivalData.topNapkinSprite);
    }

    void InitialProcess()
    {
        StartProcess(currentProcess);
        // The mixing step must exist before the look-ahead runs, since that reads processObjs[0].
        CreateAddAndMixingIngredients(false);
        currentProcess.OnProcessCompletedCallBack += OnProcessCompleted;
        LookAheadIn(FirstLookAhead);
    }

    /// <summary>
    /// The name is also the record's key: Coconut loads Coconut_Data. When the load fails,
    /// Cake_Data becomes null instead of keeping the former flavour, so readers must allow for
    /// null.
    /// </summary>
    public void SetData(string batterName)
    {
        BatterName = batterName;
        Cake_Data = TWAssetBundleManager.Manager.LoadAsset<Cake_Data>(WhiskoGame, FlavourBundle, batterName + "_Data");
        if (Cake_Data is null) Log.Error($"The flavour {batterName} has no record in the pack.");
    }

    public void StartNextProcess() => LookAheadIn(LookAhead);

    /// <summary>
    /// Puts a new, hidden mixing step in slot 0, where the next lookup finds it. With true, the
    /// current step's node is destroyed first; OnPrevBtnPressed allows for that by checking that
    /// the step is alive.
    /// </summary>
    public void CreateAddAndMixingIngredients(bool destroyCurrentProcess)
    {
        if (destroyCurrentProcess) currentProcess.Node.Destroy();
        var mixing = addAndMixingIngredientObj.Instantiate(Vector3.Zero, processHolder);
        mixing.Hide();
        processObjs[0] = mixing;
    }

    public void OnPrevBtnPressed()
    {
        if (prevProcess is not { } previous) return;
        // The step being left must no longer report here, or its completion would advance the
        // kitchen as if it were current.
        currentProcess.OnProcessCompletedCallBack -= OnProcessCompleted;
        if (currentProcess.IsAlive()) currentProcess.Node.Hide();
        if (nextProcess is not null)
        {
            nextProcess.Node.Hide();
            nextProcess = null;
        }

        currentProcess = previous;
        prevProcess = null;
        previous.HolderObj.Show();
        StartProcess(previous);
        // From mixing the count goes from 1 to 0, so finishing the flavour choice leads to slot 0
        // again.
        processCount--;
        previous.OnProcessCompletedCallBack += OnProcessCompleted;
    }

    /// <summary>
    /// Inverted, because the node is a cover: showing it turns input off. Calls are not counted, so
    /// the last one wins however many asked for the opposite.
    /// </summary>
    public void EnableCurrentEventSystem(bool on) => currentEventSystem.SetActive(!on);

    public bool IsInputOn => !currentEventSystem.IsActive;

    public void SetActiveHomeBtn(bool shown) => homeBtnObj.SetActive(shown);

    public void SetBG(Sprite? sprite, Vector2 size, Vector3 position)
    {
        bgSR.Sprite = sprite;
        bgSR.Size = size;
    }

    /// <summary>The cupcake cases are no longer needed once a cupcake is chosen. The flavours stay until the kitchen is left.</summary>
    public void UnloadCupcakeData() => TWAssetBundleManager.Manager.UnloadAssetBundle(WhiskoGame, WrapperBundle, false);

    public void OnHomeButtonPressed()
    {
        if (isLeaving) return;
        isLeaving = true;
        quit_panel.Show();
        SoundManager.instance?.PlaySFXAudioOneShot(homeBtnPressAudioClip);
        After(QuitDelay, Leave);
    }

    public virtual string GetTrayShape() => "";

    public virtual void SetTrayShape(string shape) { }

    public virtual Sprite? GetRawCakeSprite() => null;

    /// <summary>
    /// The base ignores the record, and its GetCakeShapeData gives the one loaded from
    /// sceneShapeRecord; CakeGameManager stores what it is given.
    /// </summary>
    public virtual void SetCakeShapeData(CakeShape_Data? data) { }

    public virtual CakeShape_Data? GetCakeShapeData() => CakeShape_Data;

    public virtual void PlayJumpBackAudio() { }

    void Leave()
    {
        // Static references outlive the scene, so these are dropped here; otherwise the next visit
        // could find objects of this one.
        instance = null;
        LocalizeController.Forget();
        FlavourSelectionPanel.Forget();
        AddAndMixIngredients.Forget();
        ChooseToOven.Forget();
        DecoratedItem.Forget();
        CZ_Hint_Controller.instance?.KillCapZ();
        var bundles = TWAssetBundleManager.Manager;
        bundles.UnloadAssetBundle(WhiskoGame, FlavourBundle, false);
        bundles.UnloadAssetBundle(WhiskoGame, WrapperBundle, false);
        if (AssetBundle_Loader.instance is { } loader) loader.UnloadBundle();
        Assets.ReleaseUnused();
        currentProcess.OnProcessCompletedCallBack -= OnProcessCompleted;
        GameExit.ToHub();
    }

    void StartProcess(Process process)
    {
        // The steps share one camera, so whatever the last one did to its place or size is undone
        // before the next begins.
        if (Camera.Main is { } camera)
        {
            camera.Node.Position = cameraPosition;
            camera.Size = cameraSize;
        }

        process.Node.Show();
        process.OnProcessBegin();
    }

    void LookAheadIn(float seconds)
    {
        InstantiateNextProcessIEnum = Run(LookAheadAfter(seconds));
    }

    IEnumerable<Wait> LookAheadAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        InstantiateNextProcess();
    }

    void InstantiateNextProcess()
    {
        // Nothing is created here: the Process is taken from a node that already exists, and past
        // the last step there is none to take.
        if (processCount >= processList.Count) return;
        // This changes ahead of the step itself: about 0.01 s after the flavour choice begins it
        // already names the first entry of processList.
        currentProcessEnum = processList[processCount];
        nextProcess = processObjs[processCount].Get<Process>();
    }

    void OnProcessCompleted()
    {
        if (processCount == processList.Count) return;
        // At most one finished step is kept, so the older one goes before this one takes its
        // place.
        if (prevProcess is not null) DropRetained();

        var finished = currentProcess;
        prevProcess = finished;
        finished.Node.Position = RetainedPlace;
        // The finished step's own flag decides whether it can be gone back to; if not, it is
        // destroyed at once.
        if (!finished.KeepPreviousProcess) DropRetained();
        finished.OnProcessCompletedCallBack -= OnProcessCompleted;

        if (nextProcess is { } next)
        {
            currentProcess = next;
            // The last step is not listened to: with 4 steps it has index 3, equal to Count - 1.
            // In the other branch it is, but the count has reached 4 by then and the check at the
            // top returns.
            if (processCount != processList.Count - 1) next.OnProcessCompletedCallBack += OnProcessCompleted;
            nextProcess = null;
            StartProcess(next);
            processCount++;
        }
        else
        {
            // Reached when no look-ahead has filled nextProcess, as can happen after going back;
            // the enum is set here because the look-ahead would have done it.
            currentProcessEnum = processList[processCount];
            currentProcess = processObjs[processCount].Get<Process>();
            processCount++;
            currentProcess.OnProcessCompletedCallBack += OnProcessCompleted;
            StartProcess(currentProcess);
        }
    }

    void DropRetained()
    {
        prevProcess?.Node.Destroy();
        Assets.ReleaseUnused();
        prevProcess = null;
    }
}
