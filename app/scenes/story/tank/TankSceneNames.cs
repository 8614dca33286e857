namespace App.Scenes.Story.Tank;

/// <summary>The names the tank scene's model, templates and sounds are found by.</summary>
public static class TankSceneNames
{
    /// <summary>The control a view's settings name to make its model the tank scene.</summary>
    public const string Control = nameof(SVM_ScienceTank);

    /// <summary>The shell template, the value of <see cref="SVM_ScienceTank.TankShellName"/>.</summary>
    public const string ShellTemplate = "TankShellPractice";

    /// <summary>The template of the shell's landing: a puff of dust and earth.</summary>
    public const string ImpactTemplate = "TankConentShellLand";

    /// <summary>Where the two templates' models lie among the resources, by template name.</summary>
    public const string PartsFolder = "Prefab_Buildings/SceneParts/";

    /// <summary>An invisible node of the model whose placement and scale give its parent's tap box.</summary>
    public const string HitBox = "HitBox";

    public const string TankNode = "TankModel";
    public const string ShellNode = "TankShell";
    public const string LandNode = "ShellLand";
    public const string FromNode = "fromPoint";
    public const string ToNode = "toPoint";

    /// <summary>The small sign whose tap puts the scene back to rest.</summary>
    public const string ResetNode = "ResetSign";

    public const string RunClip = "AudioClips/Scenes/TankRun";
    public const string ShootClip = "AudioClips/Scenes/TankShoot";

    /// <summary>The animator parameter (and state) of the shot.</summary>
    public const string Attack = "attack";
}
