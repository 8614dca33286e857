using App.Lang;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Dialogs;

/// <summary>
/// The service-agreement and privacy consent. Until the user agrees (kept as 1 under "UserAgreePrivacy")
/// it is the only screen: the start screen is loaded only after agreement, and declining quits. Opened later
/// from the settings it shows the agreement or the policy for reading. Pages: 1 consent, 2 service agreement,
/// 3 privacy policy; page 0 closes the dialog.
/// </summary>
public sealed class GUIServerPrivacy : Component
{
    /// <summary>The dialog template.</summary>
    public const string Template = "UIDialogServerPrivacy";

    /// <summary>Preference key holding 1 once the user has agreed.</summary>
    public const string AgreeKey = "UserAgreePrivacy";

    /// <summary>The consent page with the agree and decline controls.</summary>
    public SceneObject? ConsentPage { get; set; }

    /// <summary>The service-agreement page.</summary>
    public SceneObject? ServicePage { get; set; }

    /// <summary>The privacy-policy page.</summary>
    public SceneObject? PrivacyPage { get; set; }

    /// <summary>The text element of the service agreement's body.</summary>
    public Text? ServiceText { get; set; }

    /// <summary>The text element of the privacy policy's body.</summary>
    public Text? PrivacyText { get; set; }

    /// <summary>What lies behind the card: an opaque sky on the first run, a veil when opened over the settings.</summary>
    public Image? Backdrop { get; set; }

    /// <summary>Whether the user has agreed before.</summary>
    public static bool UserAgreePrivacy(World world) => world.Prefs.GetInt(AgreeKey, 0) == 1;

#pragma warning disable IDE1006 // the product's name
    /// <summary>The open dialog of the world, or null.</summary>
    public static GUIServerPrivacy? _instance(World world) =>
        world.GetService<Holder>()?.Dialog is { IsDestroyed: false, Owner.IsAlive: true } dialog ? dialog : null;
#pragma warning restore IDE1006

    /// <summary>Start-up: straight to the start screen when agreed before, else the consent page.</summary>
    public static void Init(World world)
    {
        if (UserAgreePrivacy(world))
        {
            Scene.Of(world).Load(Scene.StartActivity);
            return;
        }
        Create(world)?.SetUIPage(1);
    }

    /// <summary>Opens the dialog if none is open and shows the page (2 agreement, 3 policy).</summary>
    public static void Open(World world, int page) => (_instance(world) ?? Create(world))?.SetUIPage(page);

    /// <summary>Shows page i (1 consent, or closes when already agreed; 2 agreement; 3 policy); 0 closes; other values do nothing.</summary>
    public void SetUIPage(int i)
    {
        switch (i)
        {
            case 0:
                Close();
                break;
            case 1:
                if (UserAgreePrivacy(World))
                {
                    Close();
                }
                else
                {
                    Show(ConsentPage);
                }
                break;
            case 2:
                Show(ServicePage);
                break;
            case 3:
                Show(PrivacyPage);
                break;
        }
    }

    /// <summary>Agreeing stores the consent, closes the dialog and loads the start screen; declining quits the app.</summary>
    public void Agree(bool b)
    {
        if (!b)
        {
            World.Device.Quit();
            return;
        }
        World.Prefs.SetInt(AgreeKey, 1);
        if (!World.Prefs.Save())
        {
            World.Log.Error("the consent could not be saved now; it is saved again at the end of the frame");
        }
        SetUIPage(0);
        Scene.Of(World).Load(Scene.StartActivity);
    }

    private static GUIServerPrivacy? Create(World world)
    {
        SceneObject? obj = world.Instantiate(Template);
        GUIServerPrivacy? dialog = obj?.GetComponent<GUIServerPrivacy>();
        if (dialog is null)
        {
            world.Log.Error($"consent template '{Template}' is missing or has no {nameof(GUIServerPrivacy)}");
            return null;
        }
        if (dialog.Backdrop != null)
        {
            dialog.Backdrop.Color = UserAgreePrivacy(world) ? Style.FlowStyle.Veil : Style.FlowStyle.Sky;
        }
        LanguageType language = LanguageConfig.Of(world).m_LanguageType;
        Fill(dialog.ServiceText, ConsentTexts.Read(world, ConsentDocument.ServiceAgreement, language));
        Fill(dialog.PrivacyText, ConsentTexts.Read(world, ConsentDocument.PrivacyPolicy, language));
        Holder holder = world.GetService<Holder>() ?? new Holder();
        holder.Dialog = dialog;
        world.SetService(holder);
        return dialog;
    }

    // The document's first line is its title, which the page heading already shows.
    private static void Fill(Text? body, string document)
    {
        if (body is null)
        {
            return;
        }
        int firstBreak = document.IndexOf('\n', StringComparison.Ordinal);
        body.Content = firstBreak < 0 ? document : document[(firstBreak + 1)..].Trim('\n');
    }

    // The scrolled content takes the height of its text, which is known once the page is set up.
    private static void FitContent(Text? body)
    {
        if (body is { RectTransform: not null } && body.Owner.Transform.Parent?.Owner.GetComponent<RectTransform>() is RectTransform content)
        {
            content.SizeDelta = new System.Numerics.Vector2(content.SizeDelta.X, body.PreferredHeight + 80f);
        }
    }

    private void Show(SceneObject? page)
    {
        ConsentPage?.SetActive(page == ConsentPage);
        ServicePage?.SetActive(page == ServicePage);
        PrivacyPage?.SetActive(page == PrivacyPage);
        FitContent(page == ServicePage ? ServiceText : page == PrivacyPage ? PrivacyText : null);
    }

    private void Close()
    {
        if (World.GetService<Holder>() is Holder holder && holder.Dialog == this)
        {
            holder.Dialog = null;
        }
        World.Destroy(Owner);
    }

    private sealed class Holder
    {
        public GUIServerPrivacy? Dialog { get; set; }
    }
}
