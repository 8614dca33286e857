using App.Earth.Gestures;
using App.Scenes;
using App.Scenes.Puzzle;
using App.Scenes.Story.Panda;
using App.Scenes.Story.PolarBear;
using App.Scenes.Story.Tank;
using App.Scenes.Story.Tiananmen;
using App.Scenes.Story.Rocket;
using Platform.Core;

namespace App.Earth.Views;

/// <summary>
/// The components a view's model can be given by name in the Controls column of its settings. Each name adds
/// its component to the model's object; a name that is not known is logged and skipped. A tilt replaces
/// any other turn of its object each frame, so rows do not name it with a turning control.
/// </summary>
public static class ViewControls
{
    /// <summary>Turns the model slowly about its vertical axis.</summary>
    public const string TurnTable = "TurnTable";

    /// <summary>A horizontal swipe (or Left and Right) turns the model about its vertical axis.</summary>
    public const string Spin = nameof(ElementObjManager);

    /// <summary>A vertical swipe (or Up and Down) tilts the model; a pinch scales it.</summary>
    public const string TiltAndScale = nameof(RotateXAxisAndScale);

    /// <summary>The model floats gently up and down.</summary>
    public const string Bob = nameof(ModelUpDownAnimation);

    /// <summary>The model is the continent puzzle's board: it moves onto the game's own stage.</summary>
    public const string Puzzle = nameof(Game_TerrainMove);

    /// <summary>The model is the panda's grove: the panda walks up and eats bamboo.</summary>
    public const string Panda = nameof(SVM_AnimalPanda);

    /// <summary>The model is the polar bear scene: the bear breaks the ice for a fish, again at each tap.</summary>
    public const string PolarBear = nameof(SVM_AnimalPolarBear);

    /// <summary>The model is the Tiananmen scene: its parts come on in turn, then the flag-raising and the parade.</summary>
    public const string Tiananmen = nameof(SVM_BuildingsTiananmenA);

    /// <summary>The model is the rocket launch's diorama: the transport and the launch play on it.</summary>
    public const string RocketLaunch = nameof(SVM_ScienceRocketA);

    /// <summary>Degrees of turn per unit of "Mouse X": a 200-pixel swipe turns the model 30 degrees.</summary>
    public const float SpinSpeed = 1.5f;

    private static readonly Dictionary<string, Action<SceneObject>> Known = new(StringComparer.Ordinal)
    {
        [TurnTable] = model => model.AddComponent<TurnTable>(),
        [Spin] = model => model.AddComponent(new ElementObjManager { xSpeed = SpinSpeed }),
        [TiltAndScale] = model => model.AddComponent(new RotateXAxisAndScale { defultScale = 1f, minScale = 0.6f, maxScale = 1.6f, yMinLimit = -60f, yMaxLimit = 20f }),
        [Bob] = model => model.AddComponent(new ModelUpDownAnimation { MoveValue = 0.04f, MoveTime = 2.5f }),
        [Puzzle] = model => TerrainPuzzleStage.Build(model),
        [TankSceneNames.Control] = model => TankSceneStage.Build(model),
        [Panda] = model => PandaScene.Build(model),
        [Tiananmen] = TiananmenTemplates.Stage,
        [RocketLaunch] = model => RocketStage.Build(model),
        [PolarBear] = PolarBearScene.Build,
    };

    /// <summary>Adds the named components to the model.</summary>
    public static void Apply(SceneObject model, IReadOnlyList<string> names, string viewName)
    {
        foreach (string name in names)
        {
            if (Known.TryGetValue(name, out Action<SceneObject>? add))
            {
                add(model);
            }
            else if (SceneBodies.IsScene(name))
            {
                // The body itself (see ViewModelBody).
            }
            else
            {
                model.World.Log.Error($"view '{viewName}': control '{name}' is not known; skipped");
            }
        }
    }
}
