namespace App.Flow;

/// <summary>An edition of the catalogue and the sizes it is sold in, in catalogue order.</summary>
public sealed record GlobeEdition(string Edition, IReadOnlyList<string> Sizes);
