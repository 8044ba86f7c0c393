namespace Engine;

/// <summary>
/// The running game: one scene at a time, stepped on a clock that the caller advances.
/// A platform feeds it <see cref="Input"/> and real time, and takes pictures and sounds from it.
/// </summary>
public sealed class Stage
{
    string? nextScene;

    public Stage(Assets assets, string firstScene, Vector2 screenSize)
    {
        Assets = assets;
        ScreenSize = screenSize;
        Scene = new Scene(this, firstScene);
        Scene.Open();
    }

    public event Action<Sound>? SoundPlayed;

    public Assets Assets { get; }
    public Clock Clock { get; } = new();
    public Input Input { get; } = new();
    public Scene Scene { get; private set; }

    /// <summary>In pixels, and never less than one each way.</summary>
    public Vector2 ScreenSize { get; set => field = Vector2.Max(value, Vector2.One); }

    /// <summary>Replaces the scene once the current step is over.</summary>
    public void LoadScene(string name) => nextScene = name;

    /// <summary>Runs as many steps as the real time that has passed pays for.</summary>
    public void Advance(double realSeconds)
    {
        Clock.Earn(realSeconds);
        while (Clock.TrySpendStep())
            Step();
    }

    public void Step()
    {
        Clock.Tick();
        Input.BeginStep();
        Scene.Step();

        if (nextScene is { } name)
        {
            nextScene = null;
            Scene.Close();
            Clock.TimeScale = 1;
            Scene = new Scene(this, name);
            Scene.Open();
        }
    }

    internal void Play(Sound sound) => SoundPlayed?.Invoke(sound);
}
