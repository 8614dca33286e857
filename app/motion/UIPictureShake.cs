using System.Numerics;
using App.Audio;
using Platform.Core;

namespace App.Motion;

/// <summary>
/// Makes a picture pulse (uniform scale 1 ± 0.03) during the first second of every 3-second cycle while
/// running; between pulses the picture keeps the scale it had at the end of the last pulse.
/// </summary>
public sealed class UIPictureShake : Component, IPerFrame
{
    private const float Amplitude = 0.03f;
    private const float PhaseRate = 20f;
    private const int CycleSeconds = 3;

    private float r;
    private bool anim = true;
    private float time;

    /// <summary>Restarts the cycle, runs the pulse while b is true (the panel hidden) and plays the page sound.</summary>
    public void ChangeState(bool b)
    {
        r = 0f;
        time = 0f;
        anim = b;
        SoundValueManager.Of(World).PlayAudioClipSound("BookState");
    }

    void IPerFrame.OnFrame()
    {
        float dt = World.Time.DeltaTime;
        time += dt;
        if (!anim || (int)time % CycleSeconds != 0)
        {
            return;
        }
        Transform.LocalScale = new Vector3(1f + (Amplitude * MathF.Sin(r)));
        r += PhaseRate * dt;
    }
}
