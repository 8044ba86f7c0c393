namespace Engine;

/// <summary>Plays clips by name, on layers that run side by side.</summary>
public sealed class Animator : Component
{
    readonly List<AnimationLayer> layers = [];
    List<(string Signal, int? Value, string State)>? transitions;

    /// <summary>Keeps its pace whatever the time scale, as menus should.</summary>
    public bool InRealTime { get; init; }

    /// <summary>Adds a layer that is at rest until one of its clips is played.</summary>
    public Animator Layer(params Clip[] clips)
    {
        layers.Add(new AnimationLayer(clips));
        return this;
    }

    /// <summary>Adds a layer that begins with its first clip.</summary>
    public Animator Playing(params Clip[] clips)
    {
        Layer(clips).Play(clips[0].Name);
        return this;
    }

    /// <summary>Has a trigger, or a parameter that is set to <paramref name="value"/>, lead to a state.</summary>
    public Animator On(string signal, string state, int? value = null)
    {
        (transitions ??= []).Add((signal, value, state));
        return this;
    }

    /// <summary>A state that is already running, or holding its last pose, is not restarted.</summary>
    public void Play(string state)
    {
        foreach (var layer in layers)
        {
            if (layer.TryPlay(state))
                return;
        }
        throw new ArgumentException($"{Owner.Name} has no animation {state}.");
    }

    public void SetTrigger(string trigger) => Follow(trigger, null);

    public void SetParameter(string parameter, int value) => Follow(parameter, value);

    protected internal override void OnFrame()
    {
        var seconds = InRealTime ? Stage.Clock.RealStep : Clock.Step;
        foreach (var layer in layers)
            layer.Advance(seconds, Scene);
    }

    void Follow(string signal, int? value) =>
        Play(transitions?.Find(transition => transition.Signal == signal && transition.Value == value).State
            ?? throw new ArgumentException($"{Owner.Name} has no animation for {signal} {value}."));
}
