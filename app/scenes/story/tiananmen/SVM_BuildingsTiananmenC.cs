using Platform.Audio;
using Platform.Core;

namespace App.Scenes.Story.Tiananmen;

/// <summary>
/// The parts of the parade sub-template "Building_tiananmenrostrumC": the red road and its growing stripe,
/// three groups of soldiers, tanks, missile cars, helicopters, fighters, the fireworks, the march music and
/// the footsteps. It has no behaviour of its own; <see cref="SVM_BuildingsTiananmenA"/> plays it.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class SVM_BuildingsTiananmenC : Component
{
    public SceneObject? ParadeRoadRed, ParadeRoadAnimation, ParadeSoldiers1, ParadeSoldiers2, ParadeSoldiers3;
    public SceneObject? ParadeTanks1, ParadeMissileCar2, helicopters, fighters, ParadeYanhuo2;
    public AudioSource? myAudioSourceBGM2, myAudioSourceFoot;
}
#pragma warning restore IDE1006
