namespace App.Scenes.Story.Rocket;

/// <summary>
/// The node names of the rocket launch's model, shared by the tool that writes the model and the stage that
/// wires the scene to it, and the names of its animations.
/// </summary>
public static class RocketNodes
{
    public const string ChinaMap = "ChinaMap";
    public const string Road = "Road";
    public const string RoadScale = "RoadScale";
    public const string LaunchTower = "LaunchTower";
    public const string TowerArmUpper = "TowerArmUpper";
    public const string TowerArmLower = "TowerArmLower";
    public const string Rocket = "Rocket";
    public const string Truck = "Truck";

    /// <summary>The object carrying the launch's animator; its child <see cref="Flight"/> rises, tilts and carries the stages.</summary>
    public const string RocketLaunch = "RocketLaunch";
    public const string Flight = "Flight";

    /// <summary>The stages, in the order the launch hides them after the boosters (3): core (1), fairing halves (4, 5), second stage (2).</summary>
    public const string PartPrefix = "RocketPart";

    /// <summary>Heights of the engines' nozzles in the flight's space: the core's at the rocket's foot, the second stage's where the core ends.</summary>
    public const float CoreNozzle = -0.03f;
    public const float SecondStageNozzle = 0.56f;

    /// <summary>The flame under the lowest stage still drawn, and the smoke cloud round the pad.</summary>
    public const string Flame = "RocketLaunchEffect1";
    public const string Smoke = "RocketLaunchEffect2";

    /// <summary>The node carrying the satellite's animator, standing where the flight ends; <see cref="Satellite"/> is shown there.</summary>
    public const string SatelliteOrbit = "SatelliteOrbit";
    public const string Satellite = "Satellite";
    public const string SatelliteCraft = "SatelliteCraft";
    public const string PanelLeft = "SatellitePanelLeft";
    public const string PanelRight = "SatellitePanelRight";

    /// <summary>Animations of the model: the tower's arms swing open, the rocket's flight, the satellite's panels unfold.</summary>
    public const string TowerClip = "TowerArmsOpen";
    public const string FlightClip = "RocketFlight";
    public const string SatelliteClip = "SatellitePanelsOpen";

    /// <summary>Seconds of the flight: from the rocket's "pose" (0.5 s into the launch) to the end of the launch at 11.5 s.</summary>
    public const float FlightSeconds = 11f;

    /// <summary>Seconds of the satellite's clip from its "pose" (1.5 s into the launch): it is shown at 10 and its panels open by 11.5.</summary>
    public const float SatelliteSeconds = 11.5f;

    /// <summary>Seconds the tower's arms take to swing open.</summary>
    public const float TowerSeconds = 1.5f;
}
