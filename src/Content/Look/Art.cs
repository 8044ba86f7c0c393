namespace Content.Look;

/// <summary>The files of the Art folder, which are embedded in the program.</summary>
public static class Art
{
    const string IconFolder = "icons/";

    // A Windows build names them with backslashes.
    static readonly Dictionary<string, string> Resources =
        typeof(Art).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static readonly Sprite WindowIcon = new("ui/window-icon"), Glow = new("effects/glow");

    internal static readonly Sprite Shadow = new("effects/shadow"), Spark = new("effects/spark"), Puff = new("effects/puff");

    /// <summary>The names that a <see cref="Sprite"/> can have, such as "enemies/slug".</summary>
    public static IEnumerable<string> Drawings => Resources.Keys.Where(file => file.EndsWith(".svg")).Select(file => file[..^".svg".Length]).Order();

    public static IEnumerable<string> IconKeys => Drawings.Where(name => name.StartsWith(IconFolder)).Select(name => name[IconFolder.Length..]);

    public static Sprite Icon(string key) => new(IconFolder + key);

    public static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(Resources[file])!);
        return reader.ReadToEnd();
    }

    internal static Sprite[] Frames(string name, int count) => [.. Enumerable.Range(0, count).Select(frame => new Sprite($"{name}-{frame}"))];
}
