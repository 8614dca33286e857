using App.Flow.Dialogs;
using App.Lang;
using Platform.Core;

namespace App.Photo;

/// <summary>The notice after a photo: row 11 when the gallery answered exactly "true", row 12 for anything else.</summary>
public static class PhotoNotice
{
    public const int SavedRow = 11;
    public const int FailedRow = 12;

    public static void Show(World world, string answer)
    {
        IReadOnlyList<string> texts = LanguageTranslator.Of(world).TranslateTextTypeA;
        int row = answer == "true" ? SavedRow : FailedRow;
        ApplicationWarning.Create(world, row < texts.Count ? texts[row] : answer);
    }
}
