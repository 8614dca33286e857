using Platform.Animation;
using Platform.Core;

namespace App.Scenes.Story.Tiananmen;

/// <summary>
/// The parts of the flag-raising sub-template "Building_tiananmenrostrumB": the gate, the pole and its flags,
/// the guard marching out to the pole (step 1) and the ceremony with the watching crowds (step 2). It has no
/// behaviour of its own; <see cref="SVM_BuildingsTiananmenA"/> plays it.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class SVM_BuildingsTiananmenB : Component
{
    public SceneObject? HoistFlagStep1, HoistFlagFlags, HoistFlagFlag1, HoistFlagFlag2, HoistFlagStep2;
    public SceneObject? HoistFlagStep2TwoSoldierHoistFlag, HoistFlagStep2FourSoldierHoistFlag;
    public SceneObject? HoistFlagStep2Peoples1, HoistFlagStep2Peoples2, HoistFlagStep2Peoples3;
    public Transform? HoistFlagSoldierWalk1, HoistFlagSoldierWalk2, HoistFlagSoldierWalk3, HoistFlagSoldierWalk4, HoistFlagSoldierWalk5, HoistFlagSoldierWalk6;
    public Transform? HoistFlagSoldierWalk1OffsetY, HoistFlagSoldierWalk2OffsetY, HoistFlagSoldierWalk3OffsetY, HoistFlagSoldierWalk4OffsetY, HoistFlagSoldierWalk5OffsetY;

    /// <summary>Its "jl" sends the flag up the pole.</summary>
    public Animator? HoistFlagStep2SoldierHoistAnimator;

    /// <summary>The six marching soldiers, in order.</summary>
    public Transform?[] Walkers => [HoistFlagSoldierWalk1, HoistFlagSoldierWalk2, HoistFlagSoldierWalk3, HoistFlagSoldierWalk4, HoistFlagSoldierWalk5, HoistFlagSoldierWalk6];
}
#pragma warning restore IDE1006
