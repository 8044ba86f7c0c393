namespace Content.Look;

/// <summary>A look that is a pure function of its age, and so costs nothing until it is drawn.</summary>
abstract class Decoration : Visual
{
    // No rule depends on this source.
    static readonly Random Source = new(0);

    readonly int seed = Source.Next();
    double born;

    /// <summary>Seconds of game time.</summary>
    protected float Age => (float)(Stage.Clock.GameTime - born);

    protected override void OnCreated() => born = Stage.Clock.GameTime;

    /// <summary>From 0 to 1, and always the same for the same trait of the same particle.</summary>
    protected float Trait(int particle, int trait)
    {
        var bits = (uint)(seed + particle * 31 + trait) * 0x9e3779b1;
        bits = (bits ^ bits >> 15) * 0x85ebca6b;
        return (bits ^ bits >> 13) % 1024 / 1024f;
    }

    protected static Pose Speck(in Pose pose, Vector2 offset, float scale, float rotation = 0) => pose.Then(new Pose(offset, new Vector2(scale), rotation));
}
