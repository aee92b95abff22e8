using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Matchkeep.Engine;

/// <summary>An SVG drawing from "content/art", addressed by its path without the ending.</summary>
public sealed partial class Picture
{
    static readonly ConcurrentDictionary<string, Picture?> Loaded = [];

    readonly string? file;

    Picture(string path, string? file, Vector2 size, Insets slices) =>
        (Path, this.file, Size, Slices) = (path, file, size, slices);

    /// <summary>Plain white, to be tinted and stretched.</summary>
    public static Picture Solid { get; } = new("", null, Vector2.One, default) { IsOpaque = true };

    public string Path { get; }

    /// <summary>The native size in pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The borders that keep their size when it is stretched: data-slices="left top right bottom".</summary>
    public Insets Slices { get; }

    public bool IsSliced => Slices != default;

    /// <summary>The picture at that path. If there is none, the miss is logged.</summary>
    public static Picture? Load(string path)
    {
        var picture = TryLoad(path);
        if (picture is null)
            Log.Missing("picture", path);
        return picture;
    }

    /// <summary>For callers that have a fallback of their own.</summary>
    public static Picture? TryLoad(string path) => Loaded.GetOrAdd(path, ReadHeader);

    /// <summary>Every picture in a folder of the art and below it.</summary>
    public static IEnumerable<Picture> AllIn(string folder)
    {
        var art = System.IO.Path.Combine(Content.Root, "art");
        return Directory
            .EnumerateFiles(System.IO.Path.Combine(art, folder), "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => TryLoad(System.IO.Path.GetRelativePath(art, file)[..^4].Replace('\\', '/'))!);
    }

    public override string ToString() => Path;

    static Picture? ReadHeader(string path)
    {
        if (Content.Locate($"art/{path}.svg") is not { } file)
            return null;
        using var svg = XmlReader.Create(file, new() { DtdProcessing = DtdProcessing.Ignore });
        svg.MoveToContent();
        var size = new Vector2(Number(svg["width"]), Number(svg["height"]));
        var slices = svg["data-slices"]?.Split(' ') is [var left, var top, var right, var bottom]
            ? new Insets(Number(left), Number(top), Number(right), Number(bottom))
            : default;
        return new(path, file, size, slices);

        float Number(string? text) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new InvalidDataException($"{file}: width, height and slices must be plain numbers.");
    }
}
