namespace Engine;

/// <summary>Builds a fresh object that belongs to no scene yet.</summary>
public delegate SceneObject Template();

/// <summary>What the rules ask for by name.</summary>
public sealed class Assets
{
    /// <summary>Each scene builds its root objects, in the order in which they step.</summary>
    public Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; init; } = [];

    public Dictionary<string, Template> Templates { get; init; } = [];

    public Dictionary<string, Sprite> Sprites { get; init; } = [];
}
