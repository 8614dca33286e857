/*
 * Checks that a UILanguageSetting keeps a screen's texts, 3D labels and pictures in the current
 * language. Dress builds a small canvas and registers its elements with the component. The tests
 * load the tables with LanguageTranslator.UpdateLanguage, run one frame so the component applies
 * the current language, then switch through LanguageConfig.SetLanguage. Elements are matched by
 * object name, so names such as Text_10 and Flag are part of the test data.
 */
using App.Lang;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Tests.Lang;

public class UILanguageSettingTests
{
    /// <summary>
    /// Names the objects after the rows and pictures they should receive, and hands back the
    /// elements for checking. PathName and the lists are filled after AddComponent, so a frame has
    /// to run before the component's result can be read.
    /// </summary>
    private static UILanguageSetting Dress(World world, string pathName, out Text title, out Text music, out Image flag, out Text3D axis)
    {
        SceneObject canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        title = RectTransform.CreateObject(world, "Text_10", canvas.Transform).Owner.AddComponent<Text>();
        music = RectTransform.CreateObject(world, "Text_31", canvas.Transform).Owner.AddComponent<Text>();
        flag = RectTransform.CreateObject(world, "Flag", canvas.Transform).Owner.AddComponent<Image>();
        axis = world.CreateObject("TextMesh_0").AddComponent<Text3D>();
        UILanguageSetting setting = canvas.AddComponent<UILanguageSetting>();
        setting.PathName = pathName;
        // The null entry puts a gap in the list, so each test that uses Dress also shows that a
        // missing element does not stop the others.
        setting.m_Text.AddRange([title, music, null]);
        setting.m_Image.Add(flag);
        setting.m_TextMesh.Add(axis);
        return setting;
    }

    [Fact]
    public void Texts_follow_their_row_and_every_change_of_language()
    {
        using var app = new TestApp();
        LanguageTranslator.Of(app.World).UpdateLanguage();
        Dress(app.World, "Start", out Text title, out Text music, out Image flag, out Text3D axis);
        app.Frames(1);
        Assert.Equal("再按一次返回键退出程序", title.Content);
        Assert.Equal("音乐", music.Content);
        Assert.Equal("地轴", axis.Text);
        Assert.Null(flag.Sprite);

        LanguageConfig.Of(app.World).SetLanguage(LanguageType.EN);
        // No frame runs between SetLanguage and these checks, so the new texts must be written
        // within the call itself.
        Assert.Equal("Press the back key again to exit", title.Content);
        Assert.Equal("Music", music.Content);
        Assert.Equal("The earth's axis", axis.Text);
    }

    [Fact]
    public void An_element_made_after_a_change_shows_the_new_language_on_its_first_frame()
    {
        using var app = new TestApp();
        LanguageTranslator.Of(app.World).UpdateLanguage();
        // The language changes before the component exists, so it cannot learn of it from a change
        // notice and has to read the current language itself.
        LanguageConfig.Of(app.World).SetLanguage(LanguageType.ZH_TW_HK);
        Dress(app.World, "Start", out _, out Text music, out _, out _);
        app.Frames(1);
        Assert.Equal("音樂", music.Content);
    }

    [Fact]
    public void Pictures_are_found_by_folder_element_name_and_language()
    {
        string content = Path.Combine(TestApp.NewDataDir(), "content");
        string folder = Path.Combine(content, "Resources", "LanguageProperty", "Start");
        Directory.CreateDirectory(folder);
        // The wanted path is folder, element name and language code, here Start, Flag and JP. The
        // picture's own content plays no part, so an icon is borrowed.
        File.Copy(Path.Combine(RepoPaths.Content, "Resources", "Prefab_Humanity", "IconModel", "Icon_china.png"), Path.Combine(folder, "Flag_JP.png"));
        CopyInterfaceText(content);
        using var world = new World(new WorldOptions { DataDir = Path.Combine(content, "..", "data"), ContentDir = content, EchoLog = false, LogToFile = false });
        RenderingModule.Install(world);
        world.Start();
        LanguageTranslator.Of(world).UpdateLanguage();
        Dress(world, "Start", out _, out _, out Image flag, out _);
        world.RunFrame(1f / 60);
        // Only a JP picture exists, so the starting language finds none and the sprite stays null.
        Assert.Null(flag.Sprite);
        LanguageConfig.Of(world).SetLanguage(LanguageType.JP);
        Assert.Equal("LanguageProperty/Start/Flag_JP", flag.Sprite?.Name);
    }

    [Fact]
    public void An_element_whose_name_has_no_row_is_logged_and_left_alone()
    {
        using var app = new TestApp();
        LanguageTranslator.Of(app.World).UpdateLanguage();
        UILanguageSetting setting = Dress(app.World, "Start", out _, out _, out _, out _);
        Text odd = RectTransform.CreateObject(app.World, "Title", setting.Transform).Owner.AddComponent<Text>();
        odd.Content = "kept";
        setting.m_Text.Add(odd);
        app.Frames(1);
        Assert.Equal("kept", odd.Content);
        Assert.True(app.World.Log.Contains("'Canvas/Title' names no row"));
    }

    private static void CopyInterfaceText(string content)
    {
        string target = Path.Combine(content, "StreamingAssets", "Text");
        Directory.CreateDirectory(target);
        foreach (string file in Directory.GetFiles(Path.Combine(RepoPaths.Content, "StreamingAssets", "Text"), "InterfaceText_*.csv"))
        {
            // File.Copy throws if the target exists, so this needs a content folder that has not
            // been filled before.
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
        }
    }
}
