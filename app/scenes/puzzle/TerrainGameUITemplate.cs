using System.Numerics;
using App.Earth.Views;
using App.Flow;
using App.Lang;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Scenes.Puzzle;

/// <summary>
/// Builds the overlay "Terrain_TerraingameUI": a round start button "ButtonStartGame" with a play sign, the
/// title "ImegeTitle" (the puzzle's name in the interface language) and the finish panel "PanelFinish" (a
/// star, the name, and "ButtonPlayAgain"). Pictures only besides the name, so no caption needs translating.
/// </summary>
public static class TerrainGameUITemplate
{
    /// <summary>The item whose name the title shows.</summary>
    public const string ItemId = "continent_puzzle";

    private const int Size = 128;
    private const int Samples = 4;

    public static void Register(World world) => world.Templates.Register(Game_TerrainMove.OverlayTemplate, Build);

    private static SceneObject Build(World world)
    {
        RectTransform root = RectTransform.CreateObject(world, Game_TerrainMove.OverlayTemplate);
        root.Stretch();
        var ui = root.Owner.AddComponent<Game_TerrainMoveUI>();
        // Tab and Enter stay with the puzzle's own buttons while it is open; Back still closes the view.
        ModalLayer.Add(root.Owner, () => BackButtonClickListener.Of(world)?.BackButtonClick?.Invoke());
        string title = Title(world);

        Image play = PanelUi.RoundButton(world, "ButtonStartGame", root.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 220f), 240f, Shape(world, "PuzzlePlay", Triangle), PanelStyle.Primary, ui.StartButtonclick);
        ui.ButtonStart = play.Transform.Parent!.Owner;

        // Top left, where the play screen keeps no control while a view is open.
        RectTransform titleRect = PanelUi.At(world, "ImegeTitle", root.Transform, new Vector2(0f, 1f), new Vector2(300f, -90f), new Vector2(520f, 120f));
        PanelUi.Plate(titleRect, PanelStyle.Card, 60f);
        PanelUi.Label(world, "TextTitle", titleRect, PanelStyle.TitleSize, PanelStyle.Ink).Content = title;
        ui.ImegeTitle = titleRect.Owner;

        RectTransform finish = PanelUi.At(world, "PanelFinish", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(720f, 560f));
        PanelUi.Card(finish);
        RectTransform starRect = PanelUi.At(world, "ImageStar", finish.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(220f));
        Image star = starRect.Owner.AddComponent<Image>();
        star.Sprite = Shape(world, "PuzzleStar", Star);
        star.Color = new Color(1f, 0.78f, 0.2f);
        PanelUi.Label(world, "TextFinish", PanelUi.At(world, "Name", finish.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(640f, 110f)), PanelStyle.NameSize, PanelStyle.Ink).Content = title;
        PanelUi.RoundButton(world, "ButtonPlayAgain", finish.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 120f), 160f, PanelSprites.Of(world).Replay, PanelStyle.Secondary, ui.PlayAgainClick);
        ui.PanelFinish = finish.Owner;
        return root.Owner;
    }

    private static string Title(World world)
    {
        Table names = ReadFiles.Of(world).OpenFile("LanguageViewModelsData_" + LanguageConfig.Of(world).m_LanguageType + ".csv");
        return names.TryGetRow(ItemId, out string[]? row) && row.Length > 1 ? row[1] : "";
    }

    // White pictures, drawn once per world and tinted by the images showing them.
    private static Sprite Shape(World world, string name, Func<float, float, bool> inside)
    {
        PuzzleSprites? sprites = world.GetService<PuzzleSprites>();
        if (sprites is null)
        {
            sprites = new PuzzleSprites();
            world.SetService(sprites);
        }
        if (!sprites.ByName.TryGetValue(name, out Sprite? sprite))
        {
            var texture = new Texture2D(Size, Size, name);
            for (int y = 0; y < Size; y++)
            {
                for (int x = 0; x < Size; x++)
                {
                    int hits = 0;
                    for (int s = 0; s < Samples * Samples; s++)
                    {
                        float u = ((x + (((s % Samples) + 0.5f) / Samples)) / Size * 2f) - 1f;
                        float v = 1f - ((y + (((s / Samples) + 0.5f) / Samples)) / Size * 2f);
                        hits += inside(u, v) ? 1 : 0;
                    }
                    int i = ((y * Size) + x) * 4;
                    texture.Pixels[i] = texture.Pixels[i + 1] = texture.Pixels[i + 2] = 255;
                    texture.Pixels[i + 3] = (byte)(255 * hits / (Samples * Samples));
                }
            }
            sprite = new Sprite(texture, name);
            sprites.ByName[name] = sprite;
        }
        return sprite;
    }

    // A play sign pointing right, a little right of the middle so it looks centred.
    private static bool Triangle(float u, float v) => u > -0.45f && u < 0.75f && MathF.Abs(v) < (0.75f - u) * 0.6f;

    // A five-pointed star: inside when the point lies within the star's radius for its angle.
    private static bool Star(float u, float v)
    {
        float r = MathF.Sqrt((u * u) + (v * v));
        float a = MathF.Atan2(u, v);
        float sector = MathF.Tau / 5f;
        float t = MathF.Abs(((a % sector) + sector) % sector - (sector / 2f)) / (sector / 2f);
        return r < 0.42f + (0.53f * t);
    }
}
