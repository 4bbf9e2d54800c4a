/*
 * Brings the game up in a fixed order. Configure fills the container with services and ends by
 * calling Initialize, which adds the Menu to the engine, creates the screen controllers in it,
 * shows the transition screen and only then subscribes to the publisher kit. The kit's callback
 * sets up the A/B test and starts the game through the GameManager. From then on OnFrame and
 * OnPhysicsStep pass each tick to KelEngine. Separately, the first remote config update sets the
 * delay between interstitials.
 */
using Kelmoor.Core;
using Kelmoor.Inject;
using Korvane;
using Publisher;
using Tolmar.Audio;
using Vantrel;
using Vantrel.UI;

/// <summary>
/// The bootstrapper: registers the services, creates the screens, and starts the game once the publisher's kit is ready.
/// </summary>
public sealed class Game : KelAbstractBootstrapper
{
    public Verbosity verbosity = Verbosity.Verbose;
    public bool stripHtmlTags;
    public IInjectContainer injectContainer = null!;

    /// <summary>Holds most screens.</summary>
    public UiCanvas canvas = null!;

    /// <summary>Holds the curtain, the HUD, the pause screen and the tutorial overlay.</summary>
    public UiCanvas screenCanvas = null!;

    private GameManager _gameManager = null!;
    private RemoteConfigsLoader _remoteConfigsLoader = null!;

    /// <summary>Holds the views made of retained widgets.</summary>
    public WidgetRoot UiRoot { get; internal set; } = null!;
    public WidgetCamera UiCamera { get; private set; } = null!;
    public LevelManager LevelManager { get; private set; } = null!;
    /// <summary>
    /// Looked up at each access, so it gives the Menu only after InitializeSystems has added it.
    /// </summary>
    public Menu menu => KelEngine.Get<Menu>()!;

    public override void Configure(IInjectContainer aContainer)
    {
        // Stored before anything else because RegisterIfPresent reaches the container through this
        // field.
        injectContainer = aContainer;
        aContainer.RegisterSingleton(this);
        aContainer.RegisterSingleton(UiRoot = Scenes.Find<WidgetRoot>()!);
        aContainer.RegisterSingleton(UiCamera = Scenes.Find<WidgetCamera>()!);
        aContainer.RegisterSingleton(LevelManager = Get<LevelManager>());
        aContainer.RegisterSingleton(Get<ResizeScreenHandler>());
        aContainer.RegisterSingleton(_gameManager = Scenes.Find<GameManager>()!);
        RegisterIfPresent<AsyncPooler>();
        RegisterIfPresent<SoundManager>();
        RegisterIfPresent<FeedbackController>();
        RegisterIfPresent<CameraController>();
        RegisterIfPresent<ScreenPointerManager>();
        aContainer.RegisterSingleton(Scenes.Find<TutorialMaster>());
        aContainer.RegisterSingleton(new SharedData());
        aContainer.RegisterSingleton(_remoteConfigsLoader = Get<RemoteConfigsLoader>());
        // Runs after the registrations because it and the later callback use UiRoot, _gameManager
        // and _remoteConfigsLoader, which are assigned above.
        Initialize();
    }

    protected override void OnStart() => RemoteConfig.Current!.EventConfigUpdate += ConfigUpdateHandler;
    protected override void OnFrame() => KelEngine.Execute();
    protected override void OnPhysicsStep() => KelEngine.ExecuteFixed();

    private void RegisterIfPresent<T>() where T : Component
    {
        // A service that is not in the scene is left unregistered, with no null put in its place.
        if (Scenes.Find<T>() is { } service) injectContainer.RegisterSingleton(service);
    }

    private void Initialize()
    {
        KelDebug.verbosity = verbosity;
        KelDebug.stripHtmlTags = stripHtmlTags;
        KelDebug.Verbose("<b>Vantrel Template</b> v1.3.2");
        App.TargetFrameRate = 60;
        UiRoot.transform.ActivateAll();
        // The Menu has to exist before InitializeUI, whose every call goes through it.
        InitializeSystems();
        InitializeUI();
        // Require throws if the controller has not been created, so this must follow InitializeUI.
        Menu.Require<TransitionController>().Show(true);
        Log.Info("Game: SubscribeOnInitFinishedEvent");
        // Comes last because the handler starts the game, which by then has its services and
        // screens.
        Velloch.SubscribeToInitialized(VellochInitializedHandler);
    }

    private static void InitializeSystems() => KelEngine.Add<Menu>(0);

    /// <summary>
    /// A screen left out here makes Menu.Require throw for it. The order of the calls is also the
    /// order of Menu.Controllers.
    /// </summary>
    private void InitializeUI()
    {
        menu.Create<TransitionController>();
        menu.Create<FlyingCoinsController>();
        menu.Create<InGameController>();
        menu.Create<PopupNotifyController>();
        menu.Create<FlyingLabelsController>();
        menu.Create<HealthBarController>();
        menu.Create<TutorialController>();
        menu.Create<DialogController>();
        menu.Create<FlyingLabelController>();
        menu.Create<LockScreenController>();
        menu.Create<MainMenuController>();
        menu.Create<PauseController>();
        menu.Create<WinController>();
        menu.Create<FailController>();
        menu.Create<HangarController>();
        menu.Create<InGameWithParticlesController>();
        menu.Create<PerksController>();
    }

    private void VellochInitializedHandler(Velloch.InitResult result)
    {
        Log.Info("Game: VellochInitializedHandler");
        _remoteConfigsLoader.InitializeAbTest();
        _gameManager.CallEventStartGame();
    }

    private void ConfigUpdateHandler()
    {
        // The handler removes itself, so only the first update after OnStart is applied.
        RemoteConfig.Current!.EventConfigUpdate -= ConfigUpdateHandler;
        // Element 0 switches the delay on when above 0, and element 1 is its length in seconds. If
        // the call below leaves the array as it is, the delay is on at 20 seconds.
        int[] setup = [1, 20];
        RemoteConfig.GetConfigAsInt(ConfigId.InterSetup, '/', ref setup);
        AdWrapper.IsUseDelayBetweenInterstitials = setup[0] > 0;
        AdWrapper.DelayBetweenInterstitials = setup[1];
        KelDebug.Verbose($"IsUseDelay: {AdWrapper.IsUseDelayBetweenInterstitials}, Delay: {setup[1]} sec.",
            "[InterstitialSettings]");
    }
}
