using App.Photo;
using Platform.Core;
using Platform.Ui;

namespace App.Play;

/// <summary>The controls over a single content item and the photo layer, switched with the play state.</summary>
public sealed class UIPlayActivityofARModel : Component
{
    /// <summary>Leaves the single content item (required).</summary>
    public SceneObject CloseButtonRight = null!;

    /// <summary>A second close control; nothing here touches it.</summary>
    public SceneObject? CloseButtonLeft;

    /// <summary>Takes a photo; shown only when a content panel asks for it.</summary>
    public SceneObject? TakePhotoObject;

    /// <summary>The layer that shows a photo just taken.</summary>
    public SceneObject? PhotoLayer;

    /// <summary>Called by the play-screen UI with every state.</summary>
    public void SetUIState(PlayActivityUIState uiState)
    {
        switch (uiState)
        {
            case PlayActivityUIState.SelectModel:
            case PlayActivityUIState.Scanning:
            case PlayActivityUIState.ARModel:
                CloseButtonRight?.SetActive(false);
                TakePhotoObject?.SetActive(false);
                break;
            case PlayActivityUIState.ARModelSingle:
                CloseButtonRight.SetActive(true);
                PhotoLayer?.SetActive(false);
                break;
            case PlayActivityUIState.Photo:
                CloseButtonRight.SetActive(true);
                PhotoLayer?.SetActive(true);
                break;
        }
    }

    /// <summary>Back from the single item to the earth view.</summary>
    public void BackButtonClick() => MainPlayActivity.Of(World).SetPlayActivityUIState(PlayActivityUIState.ARModel);

    /// <summary>Back from the photo to the single item.</summary>
    public void CameraBackButtonClick() => MainPlayActivity.Of(World).SetPlayActivityUIState(PlayActivityUIState.ARModelSingle);

    /// <summary>Shows or hides the take-photo control, if there is one.</summary>
    public void VisibleTakePhoto(bool b) => TakePhotoObject?.SetActive(b);

    /// <summary>
    /// Takes a photo of the view: the canvas holding this UI is hidden for the capture and shown again once the
    /// preview is ready. Does nothing while a photo is being taken; if no capture starts, the canvas comes back at once.
    /// </summary>
    public void TackPhoto()
    {
        if (ApplicationTakePhoto.Instance(World) != null)
        {
            return;
        }
        Canvas? canvas = Owner.GetComponentInParent<Canvas>();
        if (canvas != null)
        {
            canvas.Enabled = false;
        }
        if (ApplicationTakePhoto.Create(World, () => ShowCanvas(canvas)) is null)
        {
            ShowCanvas(canvas);
        }
    }

    private static void ShowCanvas(Canvas? canvas)
    {
        if (canvas is { IsDestroyed: false })
        {
            canvas.Enabled = true;
        }
    }
}
