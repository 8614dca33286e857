using Platform.Core;
using Platform.Rendering;

namespace App.Vr;

/// <summary>The pin marker of an in-app panorama on the globe, with its name label.</summary>
#pragma warning disable IDE1006 // the product's names
public sealed class CommonVRNailing : Component
{
    /// <summary>The marker's 3D text label (set in the template).</summary>
    public Text3D? TextMesh;

    /// <summary>Sets the pin's label.</summary>
    public void SetTextMeshName(string name)
    {
        if (TextMesh is null)
        {
            World.Log.Error($"pin marker '{Owner.Path}' has no label");
            return;
        }
        VrLabel.SetText(TextMesh, name);
    }
}
#pragma warning restore IDE1006
