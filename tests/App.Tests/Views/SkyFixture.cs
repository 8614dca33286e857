namespace App.Tests.Views;

/// <summary>
/// The sky of the view fixture: Orion's seven bright stars, Sirius, a star without a colour index and a row
/// that is no star; Orion's figure, and a figure naming a star the table lacks. On the Constellation globe:
/// orion, broken (that figure) and lost (no figure at all), with rows and clips in four languages.
/// </summary>
public static class SkyFixture
{
    public const int Betelgeuse = 27989;
    public const int Rigel = 24436;
    public const int Alnitak = 26727;
    public const int Alnilam = 26311;
    public const int Mintaka = 25930;

    /// <summary>Stars of the table that can be read.</summary>
    public const int ReadableStars = 9;

    private static readonly string[] Items = ["orion", "broken", "lost"];
    private static readonly Dictionary<string, string> Words = new() { ["ZH_CN"] = "cn", ["ZH_TW_HK"] = "ft", ["EN"] = "en", ["JP"] = "jp" };

    public static void Write(ViewContentFixture fixture)
    {
        Directory.CreateDirectory(Path.Combine(fixture.Streaming, "Sky"));
        fixture.Table("Sky/Stars.csv", """
            # Id,RightAscension,Declination,Magnitude,ColourIndex
            27989,88.7929,7.4071,0.45,1.500
            24436,78.6345,-8.2016,0.18,-0.030
            25336,81.2828,6.3497,1.64,-0.224
            27366,86.9391,-9.6696,2.07,-0.168
            26727,85.1897,-1.9426,1.74,-0.199
            26311,84.0534,-1.2019,1.69,-0.184
            25930,83.0017,-0.2991,2.25,-0.175
            32349,101.2872,-16.7161,-1.44,0.009
            99999,10.0,10.0,4.5,empty
            x,1,2,3,4

            """);
        fixture.Table("Sky/Constellations.csv", """
            # Id,Abbreviation,RightAscension,Declination,Lines
            orion,Ori,83.8,1.0,27989 26727 26311 25930 25336#CUT#26727 27366#CUT#25930 24436
            broken,Brk,50.0,5.0,99999 12345 32349

            """);
        const string header = "# Id,Latitude,Longitude,Kind,TriggerFunctionName,DefaultIcon,Altitude\n";
        fixture.Table("HotSpots_Constellation.csv", header + "orion,3,-96,Icon,OpenModel,empty,0.2\nbroken,20,30,Icon,OpenModel,empty,0.2\nlost,-20,60,Icon,OpenModel,empty,0.2\n");
        fixture.Table("ViewModels_Constellation.csv", "*,Constellation,3,empty\n");
        foreach ((string language, string word) in Words)
        {
            fixture.Table($"Data_Constellation_{language}.csv", string.Concat(Items.Select(id => $"{id},{id}-{language},empty,{id}-other,{id} description {language}.,empty,empty,empty\n")));
            fixture.Table($"LanguageViewModelsData_{language}.csv", File.ReadAllText(Path.Combine(fixture.Streaming, $"LanguageViewModelsData_{language}.csv"))
                + string.Concat(Items.Select(id => $"{id},{id}-label-{language}\n")));
            string folder = Path.Combine(fixture.Resources, "Voice_Constellation_" + word.ToUpperInvariant());
            Directory.CreateDirectory(folder);
            foreach (string id in Items)
            {
                File.WriteAllBytes(Path.Combine(folder, $"{id}_{word}.wav"), ViewContentFixture.Silence(ViewContentFixture.NameSeconds));
                File.WriteAllBytes(Path.Combine(folder, $"{id}_des_{word}.wav"), ViewContentFixture.Silence(ViewContentFixture.DescriptionSeconds));
            }
        }
    }
}
