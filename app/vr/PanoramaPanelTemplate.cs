using System.Numerics;
using App.Audio;
using App.Play.Ui;
using Platform.Core;
using Platform.Ui;

namespace App.Vr;

/// <summary>
/// Builds the overlay panel "Prefab_VR/ViewModel/CommonModelForVRUI": the name "TextName" on a plate at the top,
/// a hint how to look around below it, and the gyroscope button "ButtonChangeGyro" at the bottom left with its
/// picture and caption. The panel itself catches no taps, so a drag anywhere else turns the view.
/// </summary>
public static class PanoramaPanelTemplate
{
    public const string Name = CommonModelForVR.PanelTemplate;

    public static SceneObject Build(World world)
    {
        RectTransform root = RectTransform.CreateObject(world, "CommonModelForVRUI");
        root.Stretch();
        CommonModelForVRUI panel = root.Owner.AddComponent<CommonModelForVRUI>();

        RectTransform plate = PlayUi.Element(world, "NamePlate", root.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(740f, 110f));
        PlayUi.Panel(plate, 55f, PlayStyle.Plate);
        panel.TextName = PlayUi.Label(world, "TextName", plate.Transform, "", PlayStyle.TitleSize, Color.White);

        RectTransform hint = PlayUi.Element(world, "HintPlate", root.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -296f), new Vector2(640f, 76f));
        PlayUi.Panel(hint, 38f, PlayStyle.Plate);
        panel.TextHint = PlayUi.Label(world, "TextHint", hint.Transform, "", PlayStyle.ButtonTextSize, Color.White);

        VrPictures pictures = VrPictures.Of(world);
        RectTransform button = PlayUi.Element(world, "ButtonChangeGyro", root.Transform, new Vector2(0f, 0f), new Vector2(380f, 100f), new Vector2(700f, 120f));
        Image face = button.Owner.AddComponent<Image>();
        face.CornerRadius = 60f;
        face.Color = PlayStyle.Secondary;
        RectTransform icon = PlayUi.Element(world, "Icon", button.Transform, new Vector2(0f, 0.5f), new Vector2(68f, 0f), new Vector2(96f));
        panel.m_Image = PlayUi.Picture(icon, pictures.GyroOff, Color.White);
        RectTransform caption = PlayUi.Element(world, "Caption", button.Transform, new Vector2(0.5f), new Vector2(56f, 0f), new Vector2(570f, 110f));
        panel.TextGyro = PlayUi.Label(world, "TextGyro", caption.Transform, "", PlayStyle.ButtonTextSize, Color.White);
        button.Owner.AddComponent<Button>().OnClick.AddListener(() =>
        {
            SoundValueManager.Of(world).PlayButtonWaterSound();
            panel.ChangeGyro();
        });
        panel.SpriteOn = pictures.GyroOn;
        panel.SpriteOff = pictures.GyroOff;
        return root.Owner;
    }
}
