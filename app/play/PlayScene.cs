/*
 * Builds everything the play screen needs when the world opens the scene registered under Name.
 * Build makes sure the earth model exists, places the one-click marker if it was asked for, then
 * sets up the camera rig, the tracking objects and the canvas. The builders mostly create objects,
 * add components and fill their public fields; the behaviour runs later in those components,
 * several of which start on their first frame. UIMainPlayActivity is the hub of the canvas: clicks
 * are bound to its methods, and it holds the layers it has to show or hide. Text, sprites and
 * categories are read while building, so the controls get the language current at that moment.
 */
using System.Numerics;
using App.Earth.Icons;
using App.Lang;
using App.Motion;
using App.Photo;
using App.Play.Camera;
using App.Play.Ui;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Play;

/// <summary>
/// Builds the play scene "PlayActivity": the camera rig, the AR-tracking components and the screen's
/// canvas with the carousel, the scanning layer, the single-item controls and the photo layer.
/// </summary>
public static class PlayScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "PlayActivity";

    /// <summary>Seconds of scanning before the virtual view is entered.</summary>
    public const float FallbackSeconds = 4f;

    /// <summary>
    /// Size of a category card in canvas units; the name area in BuildPage is derived from the
    /// width, 620 - 40 = 580, so it follows when the card is resized.
    /// </summary>
    private const float CardWidth = 620f;
    private const float CardHeight = 600f;

    /// <summary>Registers the scene builder.</summary>
    public static void Register(World world) => world.Scenes.Register(Name, _ => Build(world));

    private static void Build(World world)
    {
        // The start-up creates the earth once; this covers a play scene opened before it, and is a no-op after.
        MainPlayActivity.Of(world).CreateEarthModel();
        // PlaceMarker clears the request as it adds the marker, so the next build of the scene is
        // an ordinary visit unless the help asks again. It runs here because LoadARTargetObject
        // chooses its template by UIPlayActivityofOneClick.IsOneClick on its first frame.
        OneClickHelp.PlaceMarker(world);
        PlayCameraRig.Build(world);
        BuildTracking(world);
        BuildCanvas(world);
    }

    /// <summary>
    /// Puts the components that load, stop and time the tracking on one object. Nothing is loaded
    /// here: LoadAppDataSet waits in a routine until the AR runtime offers a tracker, so the scene
    /// also opens while the runtime is absent.
    /// </summary>
    private static void BuildTracking(World world)
    {
        SceneObject tracking = world.CreateObject("ARTracking");
        List<string> dataSets = PlayDataSets.Names(world);
        tracking.AddComponent<LoadAppDataSet>().TargetName = dataSets;
        // Gets its own copy of the names, so a change to the public TargetName list of
        // LoadAppDataSet does not alter the list of sets to stop.
        tracking.AddComponent<ArStopAllDatasets>().AllData = new List<string>(dataSets);
        tracking.AddComponent<TrackAutoForTime>().TimeWait = FallbackSeconds;
        tracking.AddComponent<TrackEarthModelAuto>();
        tracking.AddComponent<CameraAutoFocus>();
        tracking.AddComponent<CameraOffNotice>();
        // The object carries the constant name because that is the element name the focus is known
        // by; renaming one without the other would break the match.
        world.CreateObject(EarthViewFocus.ObjectName).AddComponent<EarthViewFocus>();
        // A separate object, as LoadARTargetObject instantiates the target template under its own
        // transform; the targets then hang below "ARTargets" and not among the tracking
        // components.
        world.CreateObject("ARTargets").AddComponent<LoadARTargetObject>();
    }

    /// <summary>
    /// Creates the canvas from its layers and hands each one to the component that controls it. Row
    /// supplies the captions by fixed row numbers of the interface text table, so a reordered table
    /// changes the captions without any error.
    /// </summary>
    private static void BuildCanvas(World world)
    {
        IReadOnlyList<string> texts = LanguageTranslator.Of(world).TranslateTextTypeA;
        PlaySprites sprites = PlaySprites.Of(world);
        SceneObject canvasObject = world.CreateObject("PlayCanvas");
        canvasObject.AddComponent<Canvas>().SortingOrder = 10;
        Transform root = canvasObject.Transform;

        // Added before any control, because the click handlers below bind to its methods. Its
        // fields are filled one by one as the parts are built, so they are complete only when this
        // method ends.
        var ui = canvasObject.AddComponent<UIMainPlayActivity>();
        ui.UIParentViewModel = PlayUi.Layer(world, "UIParentViewModel", root).Owner;

        // Carousel.
        RectTransform select = PlayUi.Layer(world, "UISelectModel", root);
        ui.UISelectModel = select.Owner;
        ui.mainActivityUIAnimation = BuildCarousel(world, select.Transform, ui);

        // Scanning and earth view.
        RectTransform scanning = PlayUi.Layer(world, "UIScanning_UIARModel", root);
        // One layer serves both the Scanning and the ARModel state. The tips and the close-earth
        // control are child layers with fields of their own, so they can be switched separately
        // but vanish with this layer.
        ui.UIScanning_UIARModel = scanning.Owner;
        // Bound to the same method that MainPlayActivity.BackToLastUI calls for the back key in
        // the Scanning and ARModel states, so both ways back behave alike.
        PlayUi.IconButton(world, "ButtonBackToCategories", scanning.Transform, new Vector2(0f, 1f), new Vector2(90f, -70f), 100f, sprites.ArrowLeft, PlayStyle.Primary, ui.BackToMainUI);
        BuildReticle(world, scanning.Transform);
        PlayUi.TextButton(world, "ButtonSwitchBackground", scanning.Transform, new Vector2(1f, 0f), new Vector2(-190f, 90f), new Vector2(300f, 100f), Row(texts, 6), PlayStyle.Card, PlayStyle.Ink, ui.SwitchCameraBackground);

        RectTransform tips = PlayUi.Layer(world, "UIScanningTips", scanning.Transform);
        ui.UIScanningTips = tips.Owner;
        RectTransform ring = PlayUi.Element(world, "ScanRing", tips.Transform, new Vector2(0.5f), new Vector2(0f, 30f), new Vector2(640f));
        PlayUi.Picture(ring, sprites.Circle, new Color(1f, 1f, 1f, 0.18f));
        RectTransform tipPlate = PlayUi.Element(world, "TipPlate", tips.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(1100f, 100f));
        // The radius is half the plate's height of 100, which gives fully rounded ends; change
        // both together.
        PlayUi.Panel(tipPlate, 50f, PlayStyle.Plate);
        PlayUi.Label(world, "Text_4", tipPlate.Transform, Row(texts, 4), PlayStyle.BodySize, Color.White);
        PlayUi.TextButton(world, "ButtonEnter", tips.Transform, new Vector2(1f, 0f), new Vector2(-190f, 220f), new Vector2(300f, 100f), Row(texts, 41), PlayStyle.Primary, Color.White, ui.ClickEnter);

        RectTransform closeEarth = PlayUi.Layer(world, "UICloseEarth", scanning.Transform);
        ui.UICloseEarth = closeEarth.Owner;
        // Takes the same place and size as "ButtonEnter" in the tips layer, so the two layers must
        // not be shown together. MainPlayActivity shows this one after a lost target only when the
        // state is not Scanning.
        PlayUi.TextButton(world, "ButtonRescan", closeEarth.Transform, new Vector2(1f, 0f), new Vector2(-190f, 220f), new Vector2(300f, 100f), Row(texts, 5), PlayStyle.Secondary, Color.White, ui.ResetScanningState);

        // Globe title, music switch and globe choice, over every layer; the plate leaves room for the
        // globe choice beside it in a 4:3 window, 1440 units across.
        RectTransform plate = PlayUi.Element(world, "TitlePlate", root, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(640f, 96f));
        // With positions taken as the middles of the elements, in a window 1440 units across the
        // plate reaches from 400 to 1040 and "ButtonSelectEarthSize" from 40 to 380. That leaves
        // 20 units between them, so widening either one makes them meet.
        PlayUi.Panel(plate, 48f, PlayStyle.Plate);
        ui.TitlePlate = plate.Owner;
        ui.currentSceneName = PlayUi.Label(world, "currentSceneName", plate.Transform, "", PlayStyle.BodySize, Color.White);
        // Starts with the same sprite as SpriteOn; the image is kept in ui together with both
        // sprites so that the picture can be exchanged when the music is switched.
        ui.ImageChangeMusic = PlayUi.IconButton(world, "ButtonChangeBGM", root, new Vector2(1f, 1f), new Vector2(-90f, -70f), 100f, sprites.Note, PlayStyle.Secondary, ui.ChangeBGMState);
        ui.SpriteOn = sprites.Note;
        ui.SpriteOff = sprites.NoteOff;
        // The globe choice is offered with the categories, where the back control of scanning is not.
        ui.GO_SelectButton = PlayUi.TextButton(world, "ButtonSelectEarthSize", select.Transform, new Vector2(0f, 1f), new Vector2(210f, -70f), new Vector2(340f, 96f), Row(texts, 3), PlayStyle.Card, PlayStyle.Ink, ui.SelectEarthSize).Owner;

        // MainPlayActivity reaches the single-item controls through this field with
        // null-conditional calls. Left unset, the back key in the ARModelSingle and Photo states
        // and the take-photo switch would do nothing, without an error.
        ui.PlayActivityARModelUI = BuildSingleItemLayer(world, canvasObject, texts);
        PlayHelpPanels.Build(world, root, ui);
    }

    // The aiming reticle in the middle of the view: a small ring with a dark centre over the globe.
    private static void BuildReticle(World world, Transform layer)
    {
        PlaySprites sprites = PlaySprites.Of(world);
        RectTransform ring = PlayUi.Element(world, "ReticleIcon", layer, new Vector2(0.5f), Vector2.Zero, new Vector2(44f));
        Image image = PlayUi.Picture(ring, sprites.Circle, Color.White);
        PlayUi.Picture(PlayUi.Element(world, "Centre", ring.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(18f)), sprites.Circle, new Color(0.06f, 0.13f, 0.23f, 0.9f));
        ring.Owner.AddComponent<ReticleIcon>().quan = image;
    }

    /// <summary>
    /// Adds the single-item component to the canvas object itself, not to a layer, so it stays
    /// active while its controls are hidden. The close button calls the method the back key uses in
    /// the ARModelSingle state. For the photo button the parent of the returned element is stored,
    /// so that the whole control is hidden and not just its picture.
    /// </summary>
    private static UIPlayActivityofARModel BuildSingleItemLayer(World world, SceneObject canvasObject, IReadOnlyList<string> texts)
    {
        PlaySprites sprites = PlaySprites.Of(world);
        Transform root = canvasObject.Transform;
        var single = canvasObject.AddComponent<UIPlayActivityofARModel>();
        single.CloseButtonRight = PlayUi.TextButton(world, "CloseButtonRight", root, new Vector2(1f, 1f), new Vector2(-170f, -190f), new Vector2(260f, 96f), Row(texts, 15), PlayStyle.Danger, Color.White, single.BackButtonClick).Owner;
        // Shown only when a content panel asks; a photo of the view, taken with this canvas hidden.
        single.TakePhotoObject = PlayUi.IconButton(world, "ButtonTakePhoto", root, new Vector2(1f, 0.5f), new Vector2(-110f, 0f), 140f, sprites.Camera, PlayStyle.Primary, single.TackPhoto).Transform.Parent!.Owner;
        RectTransform photo = PlayUi.Layer(world, "UIPhoto", root);
        PlayUi.Picture(photo, null, new Color(0f, 0f, 0f, 0.35f));
        BuildPhotoOfView(world, canvasObject, photo, single, texts);
        single.PhotoLayer = photo.Owner;
        // The controls and the photo layer start hidden, after they have been filled and stored;
        // they appear only when the component or a content panel switches them on.
        single.CloseButtonRight.SetActive(false);
        single.TakePhotoObject.SetActive(false);
        photo.Owner.SetActive(false);
        return single;
    }

    // The self-contained photo (TakeAPhoto): a white frame with the picture, and the back control it presses when done.
    private static void BuildPhotoOfView(World world, SceneObject canvasObject, RectTransform photo, UIPlayActivityofARModel single, IReadOnlyList<string> texts)
    {
        var takeAPhoto = canvasObject.AddComponent<TakeAPhoto>();
        // The frame is 36 units larger than the preview in each direction and shares its centre,
        // which leaves a white border of 18 units on every side.
        RectTransform side = PlayUi.Element(world, "TransformSide", photo.Transform, new Vector2(0.5f), Vector2.Zero, ApplicationTakePhoto.PreviewBox + new Vector2(36f));
        PlayUi.Panel(side, 24f, Color.White);
        takeAPhoto.TransformSide = side;
        takeAPhoto.ImagePhoto = PlayUi.Picture(PlayUi.Element(world, "ImagePhoto", side.Transform, new Vector2(0.5f), Vector2.Zero, ApplicationTakePhoto.PreviewBox), null, Color.White);
        // Stored in takeAPhoto as well as bound to CameraBackButtonClick, the method the back key
        // calls in the Photo state, so a press by hand, by TakeAPhoto or by the key ends the photo
        // the same way.
        takeAPhoto.ButtonBack = PlayUi.TextButton(world, "ButtonPhotoBack", photo.Transform, new Vector2(0f, 0f), new Vector2(190f, 90f), new Vector2(300f, 100f), Row(texts, 18), PlayStyle.Card, PlayStyle.Ink, single.CameraBackButtonClick);
    }

    /// <summary>
    /// Builds a horizontal scroll view with one page per category, a pager that stops at whole
    /// pages and the two arrow buttons. Page count, anchors and the Helps list all come from
    /// PlayCategories.Names, so a new category needs no change here.
    /// </summary>
    private static UIMainActivityofAnimation BuildCarousel(World world, Transform layer, UIMainPlayActivity ui)
    {
        PlaySprites sprites = PlaySprites.Of(world);
        IReadOnlyList<string> categories = PlayCategories.Names;
        RectTransform view = PlayUi.Layer(world, "CategoryScroll", layer);
        view.Owner.AddComponent<RectMask>();
        // An almost clear face so drags anywhere on the carousel reach the scroll view.
        PlayUi.Picture(view, null, new Color(0f, 0f, 0f, 0.01f)).RaycastTarget = true;
        RectTransform content = RectTransform.CreateObject(world, "Content", view.Transform);
        // One view's width per page, whatever the window's shape, so page i lies at i / (pages - 1).
        content.SetAnchors(new Vector2(0f, 0.5f), new Vector2(categories.Count, 0.5f));
        content.Pivot = new Vector2(0f, 0.5f);
        // The zero width adds nothing to the anchors: nine categories make the content nine views
        // wide. For a view of 1920 units that is 17280, of which 15360 can be scrolled, so page 4
        // starts at 7680, a scroll position of 4 / 8 = 0.5.
        content.SizeDelta = new Vector2(0f, 1080f);
        var scroll = view.Owner.AddComponent<ScrollRect>();
        scroll.Content = content;
        var pager = view.Owner.AddComponent<UIAutoCenterInChild>();
        pager.scrollRect = scroll;
        pager.pageCount = categories.Count;

        var carousel = layer.Owner.AddComponent<UIMainActivityofAnimation>();
        carousel.MyUICenterOnChild = pager;
        for (int i = 0; i < categories.Count; i++)
        {
            // Pages are added in category order, so an index in Helps is also the page number of
            // the pager.
            carousel.Helps.Add(BuildPage(world, content.Transform, i, categories[i], ui));
        }

        carousel.ImageLeft = PlayUi.IconButton(world, "ButtonPageLeft", layer, new Vector2(0f, 0.5f), new Vector2(200f, 0f), 130f, sprites.ArrowLeft, PlayStyle.Primary, pager.ToLeft);
        carousel.ImageRight = PlayUi.IconButton(world, "ButtonPageRight", layer, new Vector2(1f, 0.5f), new Vector2(-200f, 0f), 130f, sprites.ArrowRight, PlayStyle.Primary, pager.ToRight);
        carousel.SpriteImageLeftActivation = sprites.ArrowLeft;
        carousel.SpriteImageLeftNonactivated = sprites.ArrowLeftDim;
        carousel.SpriteImageRightActivation = sprites.ArrowRight;
        carousel.SpriteImageRightNonactivated = sprites.ArrowRightDim;
        return carousel;
    }

    private static UIMainActivityofAnimationHelp BuildPage(World world, Transform content, int index, string category, UIMainPlayActivity ui)
    {
        PlaySprites sprites = PlaySprites.Of(world);
        int count = PlayCategories.Names.Count;
        RectTransform page = PlayUi.Element(world, "Page" + category, content, new Vector2(0f, 0.5f), new Vector2(0f, -20f), new Vector2(0f, 1080f));
        // Replaces the single anchor given above by the page's share of the content: index 2 of 9
        // covers 2/9 to 3/9, exactly one view. Without the cast to float the integer division
        // would put the left anchor of every page at 0.
        page.SetAnchors(new Vector2(index / (float)count, 0.5f), new Vector2((index + 1) / (float)count, 0.5f));
        var help = page.Owner.AddComponent<UIMainActivityofAnimationHelp>();
        help.Category = category;

        RectTransform preview = PlayUi.Element(world, "ModelPreview", page.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(CardWidth, CardHeight));
        RectTransform card = PlayUi.Layer(world, "ButtonCategory" + category, preview.Transform);
        Image face = card.Owner.AddComponent<Image>();
        face.CornerRadius = 48f;
        face.Color = PlayStyle.Card;
        // The handler captures the category parameter of this call, so each card keeps its own
        // category; the click leads to scanning for it.
        card.Owner.AddComponent<Button>().OnClick.AddListener(() => ui.SetARModelType(category));

        RectTransform land = PlayUi.Element(world, "LandAnimation", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -210f), new Vector2(300f));
        // Disc and name have separate animators with different scales, but both controllers use
        // the same StageParameter, so one selection can drive the two together.
        land.Owner.AddComponent<Animator>().Controller = StageController("Land", 0.86f, 1.06f);
        PlayUi.Picture(land, sprites.Circle, PageColour(index));
        Cover(world, land, category, index);

        RectTransform name = PlayUi.Element(world, "NameAnimation", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(CardWidth - 40f, 190f));
        name.Owner.AddComponent<Animator>().Controller = StageController("Name", 0.92f, 1.04f);
        RectTransform nameMove = PlayUi.Layer(world, "NameMoveRectTransform", name.Transform);
        PlayUi.Label(world, "Title", nameMove.Transform, PlayCategoryTitles.Of(world, category), PlayStyle.CardTitleSize, PlayStyle.Ink);
        return help;
    }

    // The category's first icon on its page's disc; a category without icons shows its symbol instead.
    private static void Cover(World world, RectTransform land, string category, int index)
    {
        // Looks in a folder named after the category, such as "Prefab_Weather/IconModel". An empty
        // result gives null, and an icon that does not load as a sprite falls through to the
        // symbol as well.
        string? icon = world.Assets.NamesIn("Prefab_" + category + "/IconModel").FirstOrDefault();
        if (icon != null && world.Assets.Load<Sprite>(icon) is { } sprite)
        {
            PlayUi.Picture(PlayUi.Element(world, "Cover", land.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(230f)), sprite, Color.White);
            return;
        }
        // Categories without an entry in CoverSymbols show their page number counted from 1:
        // "Universe" at index 8 would show "9", while "VR" shows "360°".
        string symbol = PlayCategories.CoverSymbols.TryGetValue(category, out string? own) ? own : (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        PlayUi.Label(world, "Cover", land.Transform, symbol, 110f, Color.White);
    }

    // "stage" true plays a short grow to full size; false rests slightly smaller.
    private static AnimatorController StageController(string name, float rest, float overshoot)
    {
        var controller = new AnimatorController(name + "Stage").WithBool(UIMainActivityofAnimationHelp.StageParameter);
        var idle = new AnimationClip(name + "Idle", 0.2f)
            .With(new KeyframeTrack("", AnimatedProperty.Scale, Keyframe.Of(0f, new Vector3(rest)), Keyframe.Of(0.2f, new Vector3(rest))));
        // Starts at the resting scale so that it continues from the idle pose, passes full size at
        // 0.3 seconds and settles at 1 after 0.45. The disc, for example, goes from 0.86 over 1.06
        // to 1.
        var stage = new AnimationClip(name + "Selected", 0.45f)
            .With(new KeyframeTrack("", AnimatedProperty.Scale, Keyframe.Of(0f, new Vector3(rest)), Keyframe.Of(0.3f, new Vector3(overshoot)), Keyframe.Of(0.45f, Vector3.One)));
        // The states refer to each other by name, so "Idle" and "Selected" must be spelled alike
        // in AddState, On and DefaultState.
        controller.AddState("Idle", idle).On("Selected", new AnimatorCondition(UIMainActivityofAnimationHelp.StageParameter, true));
        controller.AddState("Selected", stage).On("Idle", new AnimatorCondition(UIMainActivityofAnimationHelp.StageParameter, false));
        controller.DefaultState = "Idle";
        return controller;
    }

    /// <summary>
    /// Repeats four colours by page: index 5 gives 5 % 4 = 1, the secondary colour. Neighbouring
    /// pages therefore take different cases.
    /// </summary>
    private static Color PageColour(int index) => (index % 4) switch
    {
        0 => PlayStyle.Primary,
        1 => PlayStyle.Secondary,
        2 => PlayStyle.Sky,
        _ => PlayStyle.Danger,
    };

    /// <summary>
    /// A table that is too short, or still empty, gives a blank caption instead of an exception
    /// that would stop the scene from building. Only the upper end is checked, so the row must not
    /// be negative.
    /// </summary>
    private static string Row(IReadOnlyList<string> texts, int row) => row < texts.Count ? texts[row] : "";
}
