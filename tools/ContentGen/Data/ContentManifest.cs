/*
 * Builds the manifest as indented JSON text in memory and leaves writing it to the caller. Edition
 * and clip names come in as arguments, while the continents and build data names come from
 * ContentNames. The generator forms its texture and thumbnail paths with the same ContentNames
 * methods, so a changed folder reaches both the files and the manifest.
 */
using System.Text;
using System.Text.Json;
using ContentGen.Geo;

namespace ContentGen.Data;

/// <summary>
/// The list of generated assets by role, written beside the other build inputs so that the content check
/// can verify each name: resources by their name, build data by its path inside content/BuildData.
/// </summary>
public static class ContentManifest
{
    public static string Build(IEnumerable<string> editionNames, IEnumerable<string> thumbnailEditions, IEnumerable<string> effectClips, string musicClip)
    {
        using var stream = new MemoryStream();
        // The writer buffers, and disposing it flushes the rest into the stream, so the stream is
        // read only after this block closes.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            // Paths carry no extension, as a texture may be PNG or JPEG: "Flag" maps to
            // "Earth/Flag".
            json.WriteStartObject("earthTextures");
            foreach (var name in editionNames)
                json.WriteString(name, ContentNames.EarthTexture(name));
            json.WriteEndObject();
            json.WriteStartObject("editionThumbnails");
            foreach (var name in thumbnailEditions)
                json.WriteString(name, ContentNames.Thumbnail(name));
            json.WriteEndObject();
            json.WriteStartArray("continents");
            foreach (var continent in ContentNames.Continents)
            {
                json.WriteStartObject();
                json.WriteString("name", continent.ToString());
                // This is the enum's numeric value, so renumbering Continent changes the manifest.
                json.WriteNumber("indexValue", (int)continent);
                json.WriteString("collider", ContentNames.ColliderName(continent));
                json.WriteString("highlightRenderer", ContentNames.HighlightRendererName(continent));
                json.WriteString("mask", ContentNames.MaskName(continent));
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteStartObject("audioClips");
            json.WriteString("music", musicClip);
            // Effects arrive as bare names and get their folder here, so takePhoto becomes
            // AudioClips/takePhoto; musicClip is written as passed.
            foreach (var clip in effectClips)
                json.WriteString(clip, ContentNames.AudioFolder + "/" + clip);
            json.WriteEndObject();
            json.WriteStartObject("buildData");
            json.WriteString("continentIndexMap", ContentNames.ContinentIndexMap);
            json.WriteString("countryIndexMap", ContentNames.CountryIndexMap);
            json.WriteString("countryFacts", ContentNames.CountryFactsTable);
            json.WriteString("continentOutlines", ContentNames.ContinentOutlines);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }
}
