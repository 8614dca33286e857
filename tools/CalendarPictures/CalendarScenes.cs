namespace CalendarPictures;

public enum Season { Spring, Summer, Autumn, Winter }

/// <summary>A custom page's picture: the main thing people do or eat, two things beside it, the season behind.</summary>
public sealed record Scene(Season Season, string Main, string Left, string Right);

/// <summary>A zodiac sign's picture: the animal on a round badge of one of the palette's colours.</summary>
public sealed record Sign(string Animal, uint Face);

public static class CalendarScenes
{
    /// <summary>The language words the solar-term panel adds to a custom picture's name.</summary>
    public static readonly string[] LanguageWords = ["cn", "ft", "en", "jp"];

    // The palette's bright colours (app/flow/Style/FlowStyle.cs), lightened where an animal of the same colour sits on it.
    private const uint SkyLight = 0xFF9ADCFF, Highlight = 0xFFFFD166, Mint = 0xFF9FE5DC, Peach = 0xFFFFC98A, Rose = 0xFFFFB3B3;

    // Friendly faces where the font has one; the goat and the snake have only their whole body.
    public static readonly IReadOnlyDictionary<string, Sign> Zodiac = new Dictionary<string, Sign>
    {
        ["rat"] = new("🐭", Highlight),
        ["ox"] = new("🐮", SkyLight),
        ["tiger"] = new("🐯", Mint),
        ["rabbit"] = new("🐰", Peach),
        ["dragon"] = new("🐲", Highlight),
        ["snake"] = new("🐍", Rose),
        ["horse"] = new("🐴", SkyLight),
        ["goat"] = new("🐐", Mint),
        ["monkey"] = new("🐵", SkyLight),
        ["rooster"] = new("🐔", Mint),
        ["dog"] = new("🐶", Highlight),
        ["pig"] = new("🐷", SkyLight),
    };

    // What each term's custom text tells of, in single emoji (no joined sequences, which need text shaping).
    public static readonly IReadOnlyDictionary<string, Scene> SolarTerms = new Dictionary<string, Scene>
    {
        ["lichun"] = new(Season.Spring, "🌯", "🥬", "🥕"),       // spring pancakes rolled around vegetables
        ["yushui"] = new(Season.Spring, "🌧", "🌱", "🚜"),       // spring rain for the young plants, fields readied
        ["jingzhe"] = new(Season.Spring, "🍐", "🐸", "🐝"),      // juicy pears; insects and frogs wake
        ["chunfen"] = new(Season.Spring, "🥚", "🪁", "🌸"),      // standing an egg on its end, kites
        ["qingming"] = new(Season.Spring, "💐", "🌳", "🌿"),     // flowers for the grandparents, a walk in the green
        ["guyu"] = new(Season.Spring, "🍵", "🌺", "🌧"),         // fresh tea, big peony flowers
        ["lixia"] = new(Season.Summer, "🥚", "🧒", "🌞"),        // the egg-bumping game
        ["xiaoman"] = new(Season.Summer, "🌾", "🐛", "🥬"),      // wheat ripening, silkworms, bitter greens
        ["mangzhong"] = new(Season.Summer, "🚜", "🍏", "🧃"),    // farmers busy, green plums made into a drink
        ["xiazhi"] = new(Season.Summer, "🍜", "🌾", "🌞"),       // noodles of the new wheat
        ["xiaoshu"] = new(Season.Summer, "🍚", "🏊", "🌞"),      // the first rice, swimming in the holidays
        ["dashu"] = new(Season.Summer, "🍉", "⛵", "🌞"),        // watermelon, the boat sent out to sea
        ["liqiu"] = new(Season.Autumn, "🍖", "🍉", "🍂"),        // meat dishes, biting into watermelon
        ["chushu"] = new(Season.Autumn, "🦆", "🎒", "🍂"),       // duck dishes, the new school year
        ["bailu"] = new(Season.Autumn, "🍵", "🌽", "💧"),        // White Dew tea, corn harvested, dew drops
        ["qiufen"] = new(Season.Autumn, "🥮", "🌾", "🌕"),       // the harvest festival, mooncakes
        ["hanlu"] = new(Season.Autumn, "🌼", "⛰", "🍂"),         // chrysanthemums, climbing hills
        ["shuangjiang"] = new(Season.Autumn, "🧺", "🍁", "❄"),   // the last crops brought in, first frost
        ["lidong"] = new(Season.Winter, "🍲", "🥟", "🧣"),       // warm soups and dumplings
        ["xiaoxue"] = new(Season.Winter, "🥓", "🐟", "🌬"),      // cured meat dried in the wind, grey mullet
        ["daxue"] = new(Season.Winter, "⛄", "🧥", "❄"),         // snowmen, thick coats
        ["dongzhi"] = new(Season.Winter, "🥟", "🍡", "❄"),       // dumplings in the north, sweet rice balls in the south
        ["xiaohan"] = new(Season.Winter, "🥣", "⛸", "🥜"),       // Laba porridge, skating on frozen lakes
        ["dahan"] = new(Season.Winter, "🏮", "🧹", "👕"),        // red decorations, cleaning, new clothes for the Spring Festival
    };
}
