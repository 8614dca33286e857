using Platform.Core;

namespace App.Earth.Views.Sky;

/// <summary>Marks a line of a constellation's figure with the two stars it joins.</summary>
public sealed class ConstellationLine : Component
{
    public int From;
    public int To;
}
