namespace Game.Battle.Feedback;

/// <summary>The damage texts that the rules ask for, as indexes into <see cref="DamageUI.textDmg"/>. Shots bring their own.</summary>
public static class TextKind
{
    public const int OrbitHit = 0;
    public const int FlameDamage = 2;
    public const int Heal = 3;
    public const int Slowed = 4;
    public const int Executed = 5;
    public const int StatikHit = 6;
    public const int LavaHit = 9;
}
