namespace Content.Sounds;

/// <summary>The game's three sounds, made from sines and noise.</summary>
public static class Synth
{
    /// <summary>A soft breath of fire, dull enough to bear twelve times a second.</summary>
    public static readonly SoundClip Shot = Render(seconds: 0.15f, hertz: t => 230 + 330 * t, brightness: 0.09f,
        (t, phase, noise) => (0.45f * MathF.Sin(phase) + 1.5f * noise) * Envelope(t, attack: 0.14f, decay: 2.2f));

    /// <summary>A wet pop. It is played at about 0.4 of its pitch, so it is made short and high.</summary>
    public static readonly SoundClip Death = Render(seconds: 0.085f, hertz: t => 420 + 1300 * MathF.Exp(-6 * t), brightness: 0.3f,
        (t, phase, noise) => (MathF.Sin(phase) + 0.25f * MathF.Sin(2 * phase) + 0.9f * noise * MathF.Exp(-14 * t)) * Envelope(t, attack: 0.02f, decay: 2));

    /// <summary>A small crackling zap.</summary>
    public static readonly SoundClip Chain = Render(seconds: 0.17f, hertz: t => 1250 - 700 * t, brightness: 0.45f,
        (t, phase, noise) => (MathF.Sin(phase + 2.5f * MathF.Sin(phase * 0.13f)) + noise) * (0.65f + 0.35f * MathF.Sin(55 * t)) * Envelope(t, attack: 0.03f, decay: 1.8f));

    /// <summary>One sample, from the progress through the clip, the phase of its tone, and its noise.</summary>
    delegate float Voice(float t, float phase, float noise);

    /// <summary>Begins and ends in silence, so that nothing clicks.</summary>
    static float Envelope(float t, float attack, float decay) => Math.Min(t / attack, 1) * MathF.Pow(1 - t, decay);

    /// <param name="brightness">From 0 to 1: how much hiss the noise keeps.</param>
    static SoundClip Render(float seconds, Func<float, float> hertz, float brightness, Voice voice)
    {
        var random = new Random(1);
        var samples = new float[(int)(seconds * SoundClip.SampleRate)];
        float phase = 0, hiss = 0, noise = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / samples.Length;
            phase += MathF.Tau * hertz(t) / SoundClip.SampleRate;
            hiss = float.Lerp(hiss, 2 * random.NextSingle() - 1, brightness);
            noise = float.Lerp(noise, hiss, brightness);
            samples[i] = voice(t, phase, noise);
        }

        var peak = samples.Max(Math.Abs);
        return new SoundClip(Array.ConvertAll(samples, sample => sample / peak));
    }
}
