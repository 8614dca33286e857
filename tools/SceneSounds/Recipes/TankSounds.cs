using ContentGen.Audio;

namespace SceneSounds.Recipes;

/// <summary>
/// The tank scene: "TankRun", the engine's low rumble and the tracks' clatter for the 3 s drive, and
/// "TankShoot", a soft cannon thump with a puff of air, round rather than sharp so it does not startle.
/// </summary>
public sealed class TankSounds : ISceneSoundSet
{
    public IEnumerable<SceneSound> Sounds =>
    [
        new("TankRun", Run, -4),
        new("TankShoot", Shoot, -3),
    ];

    // A low engine hum wobbling a little in pitch, brown-noise rumble, and the track links ticking quickly.
    private static string Run(Sox sox) => sox.Mix("tank_run",
    [
        (sox.Synth("tank_engine", "synth 3.2 sawtooth 48 sawtooth 73 lowpass 320 tremolo 9 40 fade t 0.25 3.2 0.5"), 0),
        (sox.Synth("tank_rumble", "synth 3.2 brownnoise lowpass 240 gain -4 fade t 0.3 3.2 0.5"), 0),
        (sox.Synth("tank_tracks", "synth 3.2 pinknoise bandpass 1800 600 tremolo 14 90 gain -14 fade t 0.4 3.2 0.6"), 0),
    ]);

    // A deep falling boom, a short burst of air and a soft echo across the field.
    private static string Shoot(Sox sox) => sox.Mix("tank_shoot",
    [
        (sox.Synth("tank_boom", "synth 0.9 sine 95:38 fade l 0.004 0.9 0.8"), 0),
        (sox.Synth("tank_air", "synth 0.35 brownnoise lowpass 900 fade l 0.002 0.35 0.32 gain -5"), 0),
    ], "reverb 40 60 70");
}
