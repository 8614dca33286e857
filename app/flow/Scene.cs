using System.Collections;
using App.Flow.Dialogs;
using Platform.Ar;
using Platform.Core;
using Platform.Device;
using Platform.Scenes;

namespace App.Flow;

/// <summary>
/// Switches the content scene: one content scene at a time is loaded additively into the root scene, with
/// or without the "Loading" screen in between. Each switch is a step routine on a kept object; callers
/// never wait for it. An error during a switch ends it (the routine runner logs it) and
/// <see cref="currentScene"/> keeps its old value. One instance per world (<see cref="Of"/>).
/// </summary>
public sealed class Scene
{
    /// <summary>The start screen.</summary>
    public const string StartActivity = "StartActivity";

    /// <summary>The AR play screen.</summary>
    public const string PlayActivity = "PlayActivity";

    /// <summary>The loading screen shown while the play screen loads; never recorded as current.</summary>
    public const string LoadingScene = "Loading";

    /// <summary>The permission the AR camera needs.</summary>
    public const string CameraPermission = "android.permission.CAMERA";

    /// <summary>The camera explanation, in Chinese in every interface language.</summary>
    public const string CameraTips = "当您使用AR相关功能时，我们将需要获取您的相机权限，以开启AR功能。相机内容仅在AR运行时获取和使用，我们不会收集和上传您的相机内容信息。";

    private readonly World world;
    private readonly SceneObject runner;

    private Scene(World world)
    {
        this.world = world;
        runner = world.CreateObject("SceneLoader");
        runner.KeepAcrossScenes();
        Host = runner.AddComponent<SceneRoutineHost>();
    }

#pragma warning disable IDE1006 // the product's name
    /// <summary>The content scene now loaded; empty until the first switch completes.</summary>
    public string currentScene { get; private set; } = "";
#pragma warning restore IDE1006

    /// <summary>
    /// The load operation of the scene behind the loading screen, read by its progress bar. It is cleared
    /// when a new switch with the loading screen begins, so the bar never shows the previous load's 100%.
    /// </summary>
    public AsyncOperation? LoadingOperation { get; private set; }

    private SceneRoutineHost Host { get; }

    /// <summary>The world's loader, created on first use.</summary>
    public static Scene Of(World world)
    {
        Scene? scene = world.GetService<Scene>();
        if (scene is null)
        {
            scene = new Scene(world);
            world.SetService(scene);
        }
        return scene;
    }

    /// <summary>Replaces the content scene without the loading screen; a scene not in the build becomes the start screen.</summary>
    public void Load(string scene) => Host.StartRoutine(LoadSteps(scene));

    /// <summary>Replaces the content scene with the loading screen and the camera prompt meanwhile.</summary>
    public void Loading(string scene) => Host.StartRoutine(LoadingSteps(scene));

    /// <summary>
    /// The camera prompt: AR starts at once when the camera is granted and stays off when the user refused it
    /// in the settings; otherwise the explanation is shown, on every Play until it is accepted, since a
    /// Cancel only puts the question off.
    /// </summary>
    public void TryAlert()
    {
        IPermissionRecord permissions = DeviceServices.Permissions(world);
        if (permissions.IsGranted(CameraPermission))
        {
            InitAR(true);
            return;
        }
        if (permissions.IsRefused(CameraPermission))
        {
            InitAR(false);
            return;
        }
        GuiPermissionRequest.Explain(world, accept =>
        {
            // Accepting the explanation is the desktop's grant; the record keeps it for later runs.
            if (accept)
            {
                permissions.Grant(CameraPermission);
            }
            InitAR(accept);
        }, CameraPermission, CameraTips);
    }

    /// <summary>Starts the AR runtime's initialisation when accepted and not begun yet.</summary>
    public void InitAR(bool accept)
    {
        ArPlatform ar = ArPlatform.Of(world);
        if (accept && !ar.IsRuntimeInitializing)
        {
            ar.InitializeRuntime();
        }
    }

    private string Loadable(string scene)
    {
        if (world.Scenes.IsInBuild(scene))
        {
            return scene;
        }
        world.Log.Warning($"scene '{scene}' is not part of the build; loading {StartActivity} instead");
        return StartActivity;
    }

    // Null when there is nothing to unload (no scene yet, or it is already gone).
    private SceneUnloadOperation? UnloadCurrent() =>
        !string.IsNullOrWhiteSpace(currentScene) && world.Scenes.IsLoaded(currentScene) ? world.Scenes.Unload(currentScene) : null;

    private IEnumerator LoadSteps(string requested)
    {
        string scene = Loadable(requested);
        if (UnloadCurrent() is SceneUnloadOperation unloadCurrent)
        {
            yield return unloadCurrent;
        }
        SceneLoadOperation load = world.Scenes.LoadAdditive(scene) ?? throw new InvalidOperationException($"scene '{scene}' did not start loading");
        ActivateOnLoad(load, scene);
        yield return load;
    }

    private IEnumerator LoadingSteps(string requested)
    {
        string scene = Loadable(requested);
        if (UnloadCurrent() is SceneUnloadOperation unloadCurrent)
        {
            yield return unloadCurrent;
        }
        LoadingOperation = null;
        SceneLoadOperation loadingScreen = world.Scenes.LoadAdditive(LoadingScene) ?? throw new InvalidOperationException("the loading screen did not start loading");
        yield return loadingScreen;
        TryAlert();
        SceneLoadOperation load = world.Scenes.LoadAdditive(scene) ?? throw new InvalidOperationException($"scene '{scene}' did not start loading");
        LoadingOperation = load;
        ActivateOnLoad(load, scene);
        yield return load;
        SceneUnloadOperation? unload = world.Scenes.Unload(LoadingScene);
        if (unload != null)
        {
            yield return unload;
        }
    }

    // Activated as the load completes, before the new scene's first frame: what that first frame creates
    // (the start screen's selection dialog) then belongs to the new scene and goes when it is unloaded.
    private void ActivateOnLoad(SceneLoadOperation load, string scene) => load.Completed += _ => Activate(scene);

    private void Activate(string scene)
    {
        world.Scenes.SetActive(scene);
        currentScene = scene;
        world.Log.Info($"scene {scene} is now the content scene");
    }
}
