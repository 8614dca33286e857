using Platform.Animation;
using Platform.Core;
using Platform.Models;
using Platform.Resources;

namespace App.Scenes.Story.PolarBear;

/// <summary>
/// The resource template "Animal_PolarBearIce": the shards the bear's paws knock out of the ice, a model under
/// content/Resources whose "pose" flies them out of the hole, lays them on the ice and later sinks them into it.
/// Each instance removes itself when that is over.
/// </summary>
public static class PolarBearIce
{
    public const string Name = "Animal_PolarBearIce";

    /// <summary>The model's resource name.</summary>
    public const string Asset = "Prefab_WorldSection/SceneParts/" + Name;

    /// <summary>Seconds an instance stays: the shards have sunk by then.</summary>
    public const float Lifetime = 12f;

    /// <summary>
    /// Creates an instance under parent at its origin (local position, rotation and scale as the template's own);
    /// null, creating nothing, when the model cannot be read (the asset store logs it).
    /// </summary>
    public static SceneObject? Create(World world, Transform parent)
    {
        if (world.Assets.Load<ModelAsset>(Asset) is not { } model)
        {
            return null;
        }
        SceneObject ice = model.Instantiate(world, Name + TemplateRegistry.CloneSuffix, parent);
        ice.GetComponent<Animator>()?.Play(ModelAsset.PoseState);
        ice.AddComponent(new DelayTimeDestroyObject { time = Lifetime });
        return ice;
    }
}
