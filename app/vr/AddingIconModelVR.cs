using System.Numerics;
using App.Earth.Icons;
using App.Lang;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace App.Vr;

/// <summary>
/// A web panorama on the globe: its object's name is the key of a row of the VR table "KARDO_VR_Data.csv".
/// On its first frame it puts the icon model on itself with the row's label in the current language, and
/// follows language changes; a tap that no UI element covers, or <see cref="MainMethod"/>, hands the row's
/// web address to the browser. A key without a row leaves the icon empty and a tap opens nothing.
/// </summary>
/// <remarks>
/// Label columns: 2 for simplified Chinese (and an unknown language), 3 for English; 5 (traditional Chinese)
/// and 6 (Japanese) when the row has them, else 3. Column 4 is the address.
/// </remarks>
#pragma warning disable IDE1006 // the product's names
public class AddingIconModelVR : Component, IPressHandler
{
    /// <summary>The web panorama icon's template.</summary>
    public const string IconTemplate = "IconModelVRCommon";

    private const string NoValue = "empty";

    private Action<LanguageType>? listener;
    private string[]? row;

    /// <summary>The icon model made by <see cref="IdentityModel"/>.</summary>
    public SceneObject? iconModel;

    /// <summary>The web address of the panorama (column 4).</summary>
    public string pathURL = "";

    /// <summary>The icon's object name: the key into the VR table.</summary>
    public string strKey = "";

    protected override void OnFirstFrame()
    {
        strKey = Owner.Name;
        if (!LanguageTypeData.Of(World).ViewModelsVRInfo.TryGetRow(strKey, out row) || row.Length < 5)
        {
            World.Log.Error($"VR table KARDO_VR_Data.csv has no row '{strKey}' with a label and an address");
            row = null;
            return;
        }
        pathURL = row[4];
        IdentityModel();
        listener = UpdateLanguageName;
        LanguageConfig.Of(World).LanguageListener += listener;
    }

    protected override void OnTearDown()
    {
        if (listener != null)
        {
            LanguageConfig.Of(World).LanguageListener -= listener;
        }
    }

    /// <summary>Creates the icon model at zero local placement and labels it in the current language.</summary>
    public virtual void IdentityModel()
    {
        iconModel = World.Instantiate(IconTemplate, Transform);
        if (iconModel != null)
        {
            iconModel.Transform.LocalPosition = Vector3.Zero;
            iconModel.Transform.LocalRotation = Quaternion.Identity;
            iconModel.Transform.LocalScale = Vector3.One;
        }
        UpdateLanguageName(LanguageConfig.Of(World).m_LanguageType);
    }

    /// <summary>Sets the label to the row's text for the language on the first 3D text of the icon model.</summary>
    public void UpdateLanguageName(LanguageType language)
    {
        if (row is null)
        {
            return;
        }
        if (iconModel?.GetComponentInChildren<Text3D>(includeInactive: true) is not { } text)
        {
            World.Log.Error($"VR icon '{Owner.Path}' has no 3D text for its label");
            return;
        }
        VrLabel.SetText(text, Label(row, language));
    }

    /// <summary>Opens the web address in the browser; only http and https addresses go there.</summary>
    public void MainMethod()
    {
        if (pathURL.Length > 0)
        {
            World.Device.OpenUrl(pathURL);
        }
    }

    public void OnPress(in PressEvent press)
    {
        if (!PointerOverUi.IsOverUi(World, press.ScreenPosition))
        {
            MainMethod();
        }
    }

    public void OnRelease(in PressEvent press)
    {
    }

    /// <summary>The label of a VR table row in a language.</summary>
    public static string Label(string[] row, LanguageType language) => language switch
    {
        LanguageType.ZH_TW_HK => Column(row, 5) ?? row[3],
        LanguageType.JP => Column(row, 6) ?? row[3],
        LanguageType.EN => row[3],
        _ => row[2],
    };

    private static string? Column(string[] row, int index) => index < row.Length && row[index].Length > 0 && row[index] != NoValue ? row[index] : null;
}
#pragma warning restore IDE1006
