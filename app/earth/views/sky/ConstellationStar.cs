using Platform.Core;

namespace App.Earth.Views.Sky;

/// <summary>Marks a star of a constellation's figure with the star it is, so its decoration can take its size and colour.</summary>
public sealed class ConstellationStar : Component
{
    public SkyStar Star;
}
