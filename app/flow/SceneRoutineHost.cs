using Platform.Core;

namespace App.Flow;

/// <summary>The kept component that runs the scene switches' routines, so a switch outlives the scenes it unloads.</summary>
public sealed class SceneRoutineHost : Component
{
}
