using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Photo;

/// <summary>
/// Builds "DialogTakePhoto": a canvas over the play screen with the preview frame "TransformSide" (white,
/// rounded) holding "ImagePhoto". No share or back buttons: nothing here shares, and
/// the dialog closes itself.
/// </summary>
public static class ApplicationTakePhotoTemplate
{
    /// <summary>Over the play screen and the quiz, under the toasts that report the save.</summary>
    public const int SortingOrder = 260;

    public static void Register(World world) => world.Templates.Register(ApplicationTakePhoto.TemplateName, Build);

    private static SceneObject Build(World world)
    {
        SceneObject root = FlowUi.Canvas(world, ApplicationTakePhoto.TemplateName, SortingOrder);
        ApplicationTakePhoto dialog = root.AddComponent<ApplicationTakePhoto>();
        Vector2 frame = ApplicationTakePhoto.PreviewBox + new Vector2(36f);
        RectTransform side = FlowUi.Rect(world, "TransformSide", root.Transform, frame);
        Image face = side.Owner.AddComponent<Image>();
        face.Color = Color.White;
        face.CornerRadius = 24f;
        face.RaycastTarget = false;
        RectTransform photo = FlowUi.Rect(world, "ImagePhoto", side.Transform, ApplicationTakePhoto.PreviewBox);
        dialog.ImagePhoto = photo.Owner.AddComponent<Image>();
        dialog.ImagePhoto.RaycastTarget = false;
        dialog.TransformSide = side;
        side.Owner.SetActive(false);
        return root;
    }
}
