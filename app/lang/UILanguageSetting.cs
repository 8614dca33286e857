using System.Globalization;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

#pragma warning disable IDE1006 // the product's names

namespace App.Lang;

/// <summary>
/// Re-dresses listed elements for the language: pictures by the naming rule
/// "LanguageProperty/" + PathName + "/" + element name + "_" + language, texts by the row number in
/// their name ("Text_31" shows row 31 of the interface table, "TextMesh_0" label row 0). Subscribes
/// on its first frame and unsubscribes when destroyed.
/// </summary>
public sealed class UILanguageSetting : Component
{
    public const string ResourceFolder = "LanguageProperty/";
    public const string RichTextPrefix = "RichText_";

    public string PathName = "";
    public List<Image?> m_Image = new();
    public List<RawImage?> m_RawImage = new();
    public List<Text?> m_Text = new();
    public List<Text3D?> m_TextMesh = new();

    /// <summary>Elements whose text may carry markup; the UI text element serves for them.</summary>
    public List<Text?> m_RichText = new();

    private LanguageConfig? subscribed;

    protected override void OnFirstFrame()
    {
        subscribed = LanguageConfig.Of(World);
        subscribed.LanguageListener += LanguageChanged;
        LanguageChanged(subscribed.m_LanguageType);
    }

    protected override void OnTearDown()
    {
        if (subscribed != null)
        {
            subscribed.LanguageListener -= LanguageChanged;
            subscribed = null;
        }
    }

    /// <summary>Pictures follow the language passed in; texts follow the current interface table.</summary>
    public void LanguageChanged(LanguageType llt)
    {
        foreach (Image? image in m_Image)
        {
            if (image != null)
            {
                image.Sprite = World.Assets.Load<Sprite>(PicturePath(image.Owner.Name, llt));
            }
        }
        foreach (RawImage? raw in m_RawImage)
        {
            if (raw != null)
            {
                raw.Texture = World.Assets.Load<Texture2D>(PicturePath(raw.Owner.Name, llt));
            }
        }
        LanguageTranslator translator = LanguageTranslator.Of(World);
        foreach (Text? text in m_Text)
        {
            if (text != null && Row(text.Owner, LanguageTranslator.TextPrefix, translator.TranslateTextTypeA) is string row)
            {
                text.Content = row;
            }
        }
        foreach (Text3D? label in m_TextMesh)
        {
            if (label != null && Row(label.Owner, LanguageTranslator.TextMeshPrefix, translator.TranslateTextTypeB) is string row)
            {
                label.Text = row;
            }
        }
        foreach (Text? rich in m_RichText)
        {
            if (rich != null && Row(rich.Owner, RichTextPrefix, translator.TranslateTextTypeA) is string row)
            {
                rich.Content = row;
            }
        }
    }

    private string PicturePath(string elementName, LanguageType llt) => ResourceFolder + PathName + "/" + elementName + "_" + llt;

    private string? Row(SceneObject element, string prefix, IReadOnlyList<string> rows)
    {
        string number = element.Name.Replace(prefix, "", StringComparison.Ordinal);
        if (int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n < rows.Count)
        {
            return rows[n];
        }
        World.Log.Warning($"'{element.Path}' names no row of the interface text (expected {prefix}<row>)");
        return null;
    }
}
