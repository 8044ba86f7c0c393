namespace Engine;

/// <summary>Adds up the sounds that are playing. The game starts them on its thread; the sound card pulls from its own.</summary>
public sealed class Mixer
{
    /// <summary>The loudest sample that ever leaves the mixer.</summary>
    const float Ceiling = 0.9f;

    /// <summary>After a loud moment, full volume comes back over a quarter of a second.</summary>
    const float RecoveryPerSample = 4f / SoundClip.SampleRate;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    float gain = 1;

    sealed class Voice(Sound sound)
    {
        double position;

        public bool HasEnded => position >= sound.Clip.Samples.Length - 1;

        public void AddTo(Span<float> output)
        {
            var samples = sound.Clip.Samples;
            for (var i = 0; i < output.Length && !HasEnded; i++, position += sound.Pitch)
            {
                var index = (int)position;
                output[i] += sound.Volume * float.Lerp(samples[index], samples[index + 1], (float)(position - index));
            }
        }
    }

    public void Play(Sound sound)
    {
        lock (gate)
            voices.Add(new Voice(sound));
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        // A crowd of sounds turns the whole mix down instead of clipping.
        foreach (ref var sample in output)
        {
            gain = Math.Min(Math.Min(1, gain + RecoveryPerSample), Ceiling / Math.Abs(sample));
            sample *= gain;
        }
    }
}
