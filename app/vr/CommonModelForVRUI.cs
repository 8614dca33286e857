using App.Lang;
using Platform.Core;
using Platform.Device;
using Platform.Rendering;
using Platform.Ui;

namespace App.Vr;

/// <summary>
/// The panorama's overlay panel: its name, and the gyroscope button that switches the view between gyroscope
/// mode and drag mode. A device with a gyroscope opens in gyroscope mode; where the gyroscope is only simulated
/// (the desktop's arrow keys) the panel opens in drag mode and the button says so.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class CommonModelForVRUI : Component
{
    private Action<LanguageType>? listener;
    private bool hasSensor;

    /// <summary>Shows the panorama's name.</summary>
    public Text? TextName;

    /// <summary>The gyroscope button's caption (set in the template).</summary>
    public Text? TextGyro;

    /// <summary>How to look around in the current mode (set in the template).</summary>
    public Text? TextHint;

    /// <summary>Back reference to the view.</summary>
    public CommonModelForVR? commonModelForVR;

    /// <summary>The image of the gyroscope button (set in the template).</summary>
    public Image? m_Image;

    /// <summary>Button images for gyroscope mode and for drag mode.</summary>
    public Sprite? SpriteOn;

    public Sprite? SpriteOff;

    /// <summary>Gyroscope mode is on.</summary>
    public bool gyro;

    protected override void OnFirstFrame()
    {
        hasSensor = DeviceServices.Gyroscope(World).HasSensor;
        listener = _ => ShowTexts();
        LanguageConfig.Of(World).LanguageListener += listener;
        if (hasSensor)
        {
            ChangeGyro();
        }
        else
        {
            OffGyro();
            ShowTexts();
        }
    }

    protected override void OnTearDown()
    {
        if (listener != null)
        {
            LanguageConfig.Of(World).LanguageListener -= listener;
        }
    }

    /// <summary>Toggles the mode; the gyroscope button invokes it.</summary>
    public void ChangeGyro()
    {
        if (gyro)
        {
            OffGyro();
            gyro = false;
        }
        else
        {
            OnGyro();
            gyro = true;
        }
        ShowTexts();
    }

    /// <summary>Gyroscope mode: the button shows <see cref="SpriteOn"/> and the view attaches the gyroscope.</summary>
    public void OnGyro()
    {
        if (m_Image != null)
        {
            m_Image.Sprite = SpriteOn;
        }
        commonModelForVR?.OnGyro();
    }

    /// <summary>Drag mode: the button shows <see cref="SpriteOff"/> and the view hands over to the drag.</summary>
    public void OffGyro()
    {
        if (m_Image != null)
        {
            m_Image.Sprite = SpriteOff;
        }
        commonModelForVR?.OffGyro();
    }

    /// <summary>Shows the name and remembers the view.</summary>
    public void SetNameUI(string name, CommonModelForVR view)
    {
        if (TextName != null)
        {
            TextName.Content = name;
        }
        commonModelForVR = view;
    }

    private void ShowTexts()
    {
        LanguageType language = LanguageConfig.Of(World).m_LanguageType;
        if (TextGyro != null)
        {
            TextGyro.Content = VrTexts.Pick(hasSensor ? VrTexts.Gyroscope : VrTexts.SimulatedGyroscope, language);
        }
        if (TextHint != null)
        {
            string[] hint = !gyro ? VrTexts.DragHint : hasSensor ? VrTexts.TurnHint : VrTexts.ArrowKeysHint;
            TextHint.Content = VrTexts.Pick(hint, language);
        }
    }
}
#pragma warning restore IDE1006
