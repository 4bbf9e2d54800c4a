/*
 * Assembles the root objects of the lasting scene, each a SceneObject carrying its components, and
 * returns them as one list. Build makes the shared canvases and camera first, then hands them to
 * the helpers that wire them in. The helpers only construct and set fields, so whatever depends on
 * sequence rests on the order of the list and of the components within each root.
 */
using Vantrel;

namespace Korvane.Content;

/// <summary>The scene that stays for the whole run: the bootstrapper, the services and the canvases.</summary>
public static class StartScene
{
    public const string Name = "Start";

    /// <summary>The order matters: the bootstrapper, the settings and the flow hub come before all that uses them.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        // Made ahead of the list because the game object needs both canvases, yet their own
        // objects come late in it. The one camera is likewise shared by the battle cameras and the
        // screen pointers.
        var canvas = Canvas("Canvas");
        var screenCanvas = Canvas("ScreenCanvas");
        var camera = new Camera();
        // Elements are evaluated from top to bottom, so moving one changes when it is constructed
        // as well as its place in the result.
        return
        [
            Bootstrapper(canvas, screenCanvas),
            Root("Settings", new Settings { _references = GameData.Registry }),
            Flow(),
            Root("Publisher", new RemoteConfig(), new AdWrapper(), new StatsWrapper()),
            BattleCameras.Build(camera),
            ScreenPointers.Build(camera),
            SoundBank.BuildManager(),
            Root("Pools", new AsyncPooler(), new UpdatePool { poolGroupName = "Battle", poolData = GameData.Pools }),
            Root("Feedback", new FeedbackController { useRigShaker = true }),
            Hints(),
            canvas.sceneObject,
            screenCanvas.sceneObject,
            Root("UiRoot", new WidgetRoot(), new WidgetCamera()),
        ];
    }

    private static SceneObject Bootstrapper(UiCanvas canvas, UiCanvas screenCanvas) => Root("Game",
        new Game { canvas = canvas, screenCanvas = screenCanvas, stripHtmlTags = true },
        new ResizeScreenHandler(),
        new LevelLoader(),
        new LevelManager { levelsPreset = TemplateScreens.Levels, setLoadedSceneAsActive = true },
        new RemoteConfigsLoader());

    private static SceneObject Flow()
    {
        // Held in a variable because the hangar container can be set only once the root exists to
        // give it a child.
        var gameManager = new GameManager { money = GameData.Money };
        var root = Root("GameManager", gameManager, new GameManagerMoney(), new GameManagerStartGame(), new GameManagerLevel(),
            new GameManagerCreatives(), new GameManagerDebriefing());
        gameManager.hangarContainer = root.Child("Hangar").transform;
        return root;
    }

    /// <summary>
    /// Each hint takes its name from a TutorialMaster constant, the same one the master's debug
    /// name uses for bullet damage, so a rename stays in step.
    /// </summary>
    private static SceneObject Hints() => Root("Hints",
        new TutorialMaster { debugTutorialName = TutorialMaster.BulletDamageHint },
        new TutorialBulletDamage
        {
            tutorialName = TutorialMaster.BulletDamageHint, tutorialTerm = "Tutorial/BulletDamage",
            showDuration = 3f, maxLevel = 5,
        },
        new TutorialOverheat
        {
            tutorialName = TutorialMaster.OverheatHint, tutorialTerm = "Tutorial/Overheat", showDuration = 3.5f,
        });

    private static UiCanvas Canvas(string name) => new SceneObject(name).Canvas(0).Get<UiCanvas>();

    /// <summary>
    /// Components are handed on in the order given.
    /// </summary>
    private static SceneObject Root(string name, params ReadOnlySpan<Component> components) =>
        new SceneObject(name).With(components);
}
