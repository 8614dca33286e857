using App.Flow.Dialogs;
using App.Lang;

namespace App.Tests.Flow;

/// <summary>A damaged preference file on the headless app: what could be read stays, and the user is told once.</summary>
public class SettingsResetNoticeTests
{
    [Theory]
    [InlineData(LanguageType.EN, "Some settings could not be read and were reset.")]
    [InlineData(LanguageType.JP, "一部の設定を読み込めなかったため、初期設定に戻しました。")]
    [InlineData(LanguageType.ZH_TW_HK, "部分設定無法讀取，已恢復預設。")]
    public void A_damaged_value_loses_only_itself_and_the_user_is_told_once_in_the_current_language(LanguageType language, string notice)
    {
        string dataDir = TestApp.NewDataDir();
        Directory.CreateDirectory(dataDir);
        // The music switch holds text where a number belongs; consent and the language are sound.
        File.WriteAllText(
            Path.Combine(dataDir, "preferences.json"),
            $"{{\"ints\":{{\"UserAgreePrivacy\":1,\"SoundEmitterBackgroundMusic\":\"off\"}},\"strings\":{{\"LanguageInAPP\":\"{language}\"}}}}");

        using (var first = new TestApp(dataDir))
        {
            Ok(first.Run($"frames 2\nexpect probe toast {notice}\nexpect pref UserAgreePrivacy 1\nwait 0.5\nexpect scene StartActivity"));
            Assert.False(first.World.Prefs.HasKey("SoundEmitterBackgroundMusic"));
            Assert.Equal(notice, SettingsResetNotice.Text(first.World));
        }
        using var second = new TestApp(dataDir);
        Ok(second.Run("frames 2\nexpect probe toast \"\"\nexpect pref UserAgreePrivacy 1"));
        Assert.False(second.World.Prefs.WasDamaged);
    }

    private static void Ok(Platform.Headless.ScriptResult result) => Assert.True(result.ExitCode == 0, result.Message);
}
