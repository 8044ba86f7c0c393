namespace Game.Battle.Feedback;

/// <summary>Plays the battle's sounds, at most eleven at a time.</summary>
public sealed class AudioManager : Component
{
    int playing;

    public static AudioManager Instance { get; private set; } = null!;

    public required SoundClip[] AudioClips { get; init; }
    public required SoundSource[] audioSources { get; init; }

    protected override void OnStart() => Instance = this;

    /// <summary>Plays a clip at a pitch drawn from the range; a <paramref name="rangeMin"/> of -1 keeps the source's pitch.</summary>
    public void PlayFX(int SourceIndex, int SoundIndex, float rangeMin, float rangeMax)
    {
        if (playing > 10)
            return;
        if (rangeMin != -1)
            audioSources[SourceIndex].Pitch = Chance.Between(rangeMin, rangeMax);
        StartRoutine(Playclip(AudioClips[SoundIndex], audioSources[SourceIndex]));
    }

    IEnumerable<Wait> Playclip(SoundClip clip, SoundSource source)
    {
        playing++;
        source.PlayOnce(clip);
        yield return Wait.GameSeconds(clip.Length);
        playing--;
    }
}
