using System.Collections.Concurrent;
using System.Xml.Linq;
using Content.Look;
using SkiaSharp;
using Svg.Skia;

namespace Desktop.Drawing;

/// <summary>The game's SVG files, each parsed once.</summary>
static class Drawings
{
    static readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> Parsed = [];

    /// <summary>The first drawing takes a quarter of a second, most of it in starting the parser.</summary>
    public static void LoadInBackground() => Task.Run(() => Get(Art.Glow));

    public static SKPicture Get(Sprite sprite) => Parsed.GetOrAdd(sprite, static wanted => new Lazy<SKPicture>(() => Parse(wanted))).Value;

    static SKPicture Parse(Sprite sprite)
    {
        var text = Art.Read($"{sprite.Drawing}.svg");
        if (sprite.Part is not null)
        {
            var svg = XElement.Parse(text);
            var parts = svg.Elements(svg.Name.Namespace + "g").ToList();
            var wanted = parts.Single(part => (string?)part.Attribute("id") == sprite.Part);
            parts.Where(part => part != wanted).Remove();
            text = svg.ToString();
        }
        return SKSvg.CreateFromSvg(text).Picture ?? throw new InvalidDataException($"{sprite} cannot be read.");
    }
}
