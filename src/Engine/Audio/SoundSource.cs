namespace Engine;

/// <summary>Mono samples from -1 to 1.</summary>
public sealed record SoundClip(float[] Samples)
{
    public const int SampleRate = 48_000;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)Samples.Length / SampleRate;
}

/// <summary>One playing of a clip. A pitch of 0.5 is an octave down and lasts twice as long.</summary>
public readonly record struct Sound(SoundClip Clip, float Pitch, float Volume);

public sealed class SoundSource : Component
{
    public float Volume { get; init; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Plays over whatever this source is still playing.</summary>
    public void PlayOnce(SoundClip clip) => Stage.Play(new Sound(clip, Pitch, Volume));
}
