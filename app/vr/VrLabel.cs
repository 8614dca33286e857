using App.Earth.Icons;
using Platform.Rendering;

namespace App.Vr;

/// <summary>Sets the text of a 3D label; a label built from the name-label template also fits its plate to the text.</summary>
public static class VrLabel
{
    public static void SetText(Text3D text, string value)
    {
        if (text.Transform.Parent?.Owner.GetComponent<AddingIconName>() is { } label)
        {
            label.ShowText(value);
        }
        else
        {
            text.Text = value;
        }
    }
}
