namespace Game.Effects;

/// <summary>No effect is triggered by a kill, so this has nothing to do and no scene holds it.</summary>
public sealed class OnKillEffects : Component;
