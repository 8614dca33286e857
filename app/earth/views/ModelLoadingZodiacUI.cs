using System.Numerics;
using Platform.Audio;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

#pragma warning disable IDE1006 // the product's names

namespace App.Earth.Views;

/// <summary>
/// The zodiac panel: the sign's picture, name, pinyin and other name in state A; in state B its earthly
/// branch, rank, description and the two lists (the birth years and their elements). The clips are the
/// Chinese ones whatever the interface language.
/// </summary>
public sealed class ModelLoadingZodiacUI : TwoStatePanel
{
    /// <summary>What separates the entries of a list column.</summary>
    public const string ListSeparator = "#CUT#";

    public Text? TitleRank;
    public Text? EBPinyin;
    public Text? EarthlyBranch;
    public Text? Name;
    public Text? Pinyin;
    public Text? NonlocalName;
    public Text? Description;
    public Text?[] Wuxang = [];
    public Text?[] Birth = [];
    public AudioClip? AudioClipName;
    public AudioClip? AudioClipDescription;
    public Texture2D? TextureName;

    /// <summary>Where the sign's picture shows.</summary>
    public RawImage? ImageName;

    public override Vector2 OpenPosition => Vector2.Zero;

    public override Vector2 ClosedPosition => new(1600f, ScreenScale * -500f);

    protected override AudioClip? NameClip => AudioClipName;

    public override void SetInfoModeInfo() => PlayInfo(AudioClipDescription);

    /// <summary>The same clip as the description: the sign has no custom page.</summary>
    public void SetInfoModeCustom() => PlayInfo(AudioClipDescription);

    protected override void FillTexts(string?[] data)
    {
        Set(Name, data[1]);
        Set(Pinyin, IsVisible(data[2]) ? data[2] : "");
        Set(NonlocalName, data[3]);
        Set(Description, data[4]);
        PanelPage.Fit(Description);
        Set(EarthlyBranch, data[5]);
        Set(EBPinyin, data[6]);
        FillList(Birth, data[7], "Birth", data[0]);
        FillList(Wuxang, data[8], "Wuxang", data[0]);
        Set(TitleRank, data[9]);
    }

    protected override void LoadMedia(string id)
    {
        AudioClipName = NarrationClips.Load(World, "zodiacSound/" + id + "_cn");
        AudioClipDescription = NarrationClips.Load(World, "zodiacSound/" + id + "_des_cn");
        TextureName = PanelPictures.Load(World, "zodiacIcon/" + id);
        PanelPictures.Show(ImageName, TextureName);
    }

    // Element i gets entry i; a place without an entry is hidden (logged), so no row shows half filled.
    private void FillList(Text?[] places, string? column, string list, string? id)
    {
        string[] entries = string.IsNullOrEmpty(column) || column == "empty" ? [] : column.Split(ListSeparator);
        if (entries.Length != places.Length)
        {
            World.Log.Warning($"zodiac '{id}': {list} has {entries.Length} entries for {places.Length} places");
        }
        for (int i = 0; i < places.Length; i++)
        {
            if (places[i] is not { } place)
            {
                continue;
            }
            Set(place, i < entries.Length ? entries[i] : "");
            place.Owner.SetActive(i < entries.Length);
        }
    }
}
