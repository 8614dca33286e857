namespace SceneSounds.Recipes;

/// <summary>
/// The rocket launch: a roar of noise at ignition, then a deep engine rumble that shakes and fades as the rocket
/// climbs away. No countdown: the scene's own pictures carry the moment.
/// </summary>
public sealed class RocketLaunchSounds : ISceneSoundSet
{
    public IEnumerable<SceneSound> Sounds =>
    [
        new("RocketLaunchRoar", sox => sox.Synth("RocketLaunchRoar", "synth 3.2 brownnoise gain -8 lowpass 1200 overdrive 6 lowpass 2500 fade q 0.04 3.2 1.6")),
        new("RocketEngineRumble", sox => sox.Synth("RocketEngineRumble", "synth 9 brownnoise synth 9 sine mix 46 gain -6 lowpass 380 tremolo 9 25 fade q 0.6 9 6"), PeakDb: -5),
    ];
}
