/*
 * Checks that Ico_Language keeps only the object of the current language active. One test drives
 * it through LanguageConfig and frames, the other calls UpdateLanguageName directly.
 */
using App.Lang;
using App.Tests.Flow;
using Platform.Core;

namespace App.Tests.Lang;

public class IcoLanguageTests
{
    [Fact]
    public void Shows_the_flag_of_the_current_language_and_follows_changes_until_destroyed()
    {
        using var app = new AppWorld();
        LanguageConfig.Of(app.World).SetLanguage(LanguageType.JP);
        SceneObject cn = app.World.CreateObject("cn"), en = app.World.CreateObject("en"), jp = app.World.CreateObject("jp"), tw = app.World.CreateObject("tw");
        SceneObject holder = app.World.CreateObject("Ico");
        var icon = holder.AddComponent<Ico_Language>();
        icon.GO_ZH_CN = cn;
        icon.GO_EN = en;
        icon.GO_JP = jp;
        icon.GO_ZH_TW_HK = tw;

        app.Frames(1);
        // The order is cn, en, jp, tw, so only the third is on for JP.
        Assert.Equal([false, false, true, false], new[] { cn, en, jp, tw }.Select(o => o.ActiveSelf));

        LanguageConfig.Of(app.World).SetLanguage(LanguageType.ZH_TW_HK);
        Assert.Equal([false, false, false, true], new[] { cn, en, jp, tw }.Select(o => o.ActiveSelf));

        app.World.Destroy(holder);
        // The frame lets the destruction take effect before the next switch. The tw flag staying
        // on after EN shows that the component no longer listens.
        app.Frames(1);
        LanguageConfig.Of(app.World).SetLanguage(LanguageType.EN);
        Assert.Equal([false, false, false, true], new[] { cn, en, jp, tw }.Select(o => o.ActiveSelf));
    }

    [Fact]
    public void Unset_elements_are_skipped_and_UNKNOW_shows_simplified_Chinese()
    {
        using var app = new AppWorld();
        SceneObject cn = app.World.CreateObject("cn");
        var icon = app.World.CreateObject("Ico").AddComponent<Ico_Language>();
        // Only this element is set; the other three stay unset and must not make the update fail.
        icon.GO_ZH_CN = cn;

        icon.UpdateLanguageName(LanguageType.EN);
        Assert.False(cn.ActiveSelf);
        icon.UpdateLanguageName(LanguageType.UNKNOW);
        Assert.True(cn.ActiveSelf);
    }
}
