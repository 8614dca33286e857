using System.Numerics;
using App.Lang;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Earth.Icons;

/// <summary>
/// A name label on the globe, in the current language, following every language change while it lives.
/// Two kinds: a content id whose display name comes from the view-model table (<see cref="Init"/>), or ready
/// texts per language (<see cref="InitIDs"/>). A dark plate behind the text keeps it legible on any ground.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class AddingIconName : Component
{
    private const float PlatePadding = HotSpotLayout.LabelSize * 0.6f;

    private Action<LanguageType>? listener;
    private Vector3 restPosition;
    private float textAlpha = 1f;
    private float plateAlpha = 1f;

    /// <summary>The 3D text that shows the label (set in the template).</summary>
    public Text3D? Name;

    /// <summary>The plate behind the text, sized to it (set in the template; may be absent).</summary>
    public MeshRenderer? Plate;

    /// <summary>The content id whose display name is shown (single-id kind).</summary>
    public string nameID = "";

    /// <summary>Ready texts indexed by <see cref="LanguageType"/> value (per-language kind).</summary>
    public string[] nameIDs = [];

    /// <summary>Creates a per-language label under parent; null (logged) when the template is missing.</summary>
    public static AddingIconName? Create(string[] ids, Transform parent)
    {
        AddingIconName? label = Instantiate(parent);
        label?.InitIDs(ids);
        return label;
    }

    /// <summary>Creates a label showing the display name of a content id under parent; null (logged) when the template is missing.</summary>
    public static AddingIconName? Create(string id, Transform parent)
    {
        AddingIconName? label = Instantiate(parent);
        label?.Init(id);
        return label;
    }

    /// <summary>Places the label on its parent, shows the display name of id and follows language changes.</summary>
    public void Init(string id)
    {
        Place();
        nameID = id;
        Listen(UpdateName);
        UpdateName(LanguageConfig.Of(World).m_LanguageType);
    }

    /// <summary>Sets the text to column 1 of the id's row in the current view-model table (already reloaded for the new language).</summary>
    public void UpdateName(LanguageType language)
    {
        _ = language;
        if (LanguageTypeData.Of(World).ViewModelsDataAll.TryGetRow(nameID, out string[]? row) && row.Length > 1)
        {
            Show(row[1]);
        }
        else
        {
            World.Log.Error($"label '{nameID}': no display name in the view-model table");
            Show("");
        }
    }

    /// <summary>Places the label on its parent, shows the text of the current language and follows language changes.</summary>
    public void InitIDs(string[] ids)
    {
        Place();
        nameIDs = ids;
        Listen(UpdateNameIDs);
        UpdateNameIDs(LanguageConfig.Of(World).m_LanguageType);
    }

    /// <summary>Sets the text to the entry of that language (empty when the list has none).</summary>
    public void UpdateNameIDs(LanguageType language)
    {
        int index = (int)language;
        Show(index >= 0 && index < nameIDs.Length ? nameIDs[index] : "");
    }

    /// <summary>Shows a fixed text, fitting the plate to it; the label stops following language changes.</summary>
    public void ShowText(string text)
    {
        if (listener != null)
        {
            LanguageConfig.Of(World).LanguageListener -= listener;
            listener = null;
        }
        Show(text);
    }

    /// <summary>Moves the label from its place below the icon by right and up label line heights, in the icon's screen-facing plane.</summary>
    public void Shift(Vector2 lines)
    {
        restPosition = new Vector3(lines.X * HotSpotLayout.LabelSize, lines.Y * HotSpotLayout.LabelSize, 0f);
        Transform.LocalPosition = restPosition;
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Shrinks the label towards the eye until all of it is nearer than the globe's nearest point. On the screen it
    /// looks the same (a scaling about the eye keeps every projection), but a wide plate no longer cuts into the
    /// globe near the rim and loses a corner to it. Distances are in world units.
    /// </summary>
    public void KeepInFrontOf(Vector3 eye, Vector3 globeCentre, float globeRadius)
    {
        if (Transform.Parent is not { } icon)
        {
            return;
        }
        float reach = HotSpotLayout.LabelDrop;
        if (Plate != null)
        {
            Vector3 plate = Plate.Transform.LocalScale;
            reach += (plate.X + plate.Y) * 0.5f;
        }
        reach *= icon.LossyScale.X;
        float toLabel = Vector3.Distance(icon.TransformPoint(restPosition), eye);
        float clear = Vector3.Distance(globeCentre, eye) - globeRadius;
        float k = clear > 0f && toLabel + reach > clear ? clear / (toLabel + reach) : 1f;
        Vector3 eyeLocal = icon.InverseTransformPoint(eye);
        Transform.LocalPosition = eyeLocal + (k * (restPosition - eyeLocal));
        Transform.LocalScale = new Vector3(k);
    }

    /// <summary>The text shown now.</summary>
    public string Text => Name?.Text ?? "";

    /// <summary>How far the label has faded in, 0 to 1.</summary>
    public float Alpha { get; private set; }

    /// <summary>
    /// Draws or hides the text and its plate, at a share of their own opacity (a label fading in). Hidden
    /// while the label is behind the globe or lacks room on the screen.
    /// </summary>
    public void Reveal(bool drawn, float alpha)
    {
        if (Name is null)
        {
            return;
        }
        if (Name.Enabled != drawn)
        {
            // Component switches, not object activation: labels cross the rim every frame while the globe turns.
            Name.Enabled = drawn;
        }
        if (Plate != null)
        {
            Plate.Enabled = drawn && Name.Text.Length > 0;
        }
        if (alpha == Alpha)
        {
            return;
        }
        Alpha = alpha;
        Name.Color = Name.Color with { A = textAlpha * alpha };
        if (Plate?.Material is { } plate)
        {
            plate.Color = plate.Color with { A = plateAlpha * alpha };
        }
    }

    protected override void OnSetUp()
    {
        textAlpha = Name?.Color.A ?? 1f;
        plateAlpha = Plate?.Material?.Color.A ?? 1f;
    }

    protected override void OnTearDown()
    {
        if (listener != null)
        {
            LanguageConfig.Of(World).LanguageListener -= listener;
            listener = null;
        }
    }

    private static AddingIconName? Instantiate(Transform parent)
    {
        SceneObject? instance = parent.Owner.World.Instantiate(IconNames.LabelTemplate, parent);
        AddingIconName? label = instance?.GetComponent<AddingIconName>();
        if (instance != null && label is null)
        {
            parent.Owner.World.Log.Error($"template '{IconNames.LabelTemplate}' has no {nameof(AddingIconName)}");
        }
        return label;
    }

    private void Place()
    {
        restPosition = Vector3.Zero;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }

    private void Listen(Action<LanguageType> update)
    {
        LanguageConfig config = LanguageConfig.Of(World);
        if (listener != null)
        {
            config.LanguageListener -= listener;
        }
        listener = update;
        config.LanguageListener += listener;
    }

    private void Show(string text)
    {
        if (Name is null)
        {
            return;
        }
        Name.Text = text;
        if (Plate != null)
        {
            float width = EstimatedFontMetrics.Instance.MeasureWidth(text, Name.Size) + PlatePadding;
            Plate.Transform.LocalScale = new Vector3(width, Name.Size * 1.35f, 1f);
            Plate.Enabled = text.Length > 0 && Name.Enabled;
        }
    }
}
#pragma warning restore IDE1006
