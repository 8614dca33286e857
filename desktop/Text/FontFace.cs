namespace Desktop.Text;

/// <summary>A font file found on the system, with the face's index inside a collection (.ttc).</summary>
internal sealed record FontFace(string File, int Index, string Family);
