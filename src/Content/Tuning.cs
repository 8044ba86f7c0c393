namespace Content;

/// <summary>The numbers that the rules leave open, apart from the enemies', which are in the <see cref="Bestiary"/>.</summary>
// After a change here, the Playtest command "balance" tells what it did to the game.
public static class Tuning
{
    /// <summary>Half the height of the view. At 1080p a world unit is 100 pixels.</summary>
    public const float ViewSize = 5.4f;

    public const int FlameHealth = 1000;
    public const int FlameDamage = 50;
    public const int FlameArmor = 0;
    public const float ShotsPerSecond = 1.6f;
    public const float BulletSpeed = 9;
    public const float AccuracyPercent = 55;

    public const float PoolRadius = 0.7f;
    public const float PoolTickSeconds = 1;

    public const float ChainReach = 2.6f;
    public const float ChainJumpSeconds = 0.15f;

    /// <summary>Runs through the ring in which enemies stand to attack.</summary>
    public const float OrbitRadius = 1.7f;
    public const float OrbitFlameRadius = 0.36f;

    /// <summary>Degrees per second for each point of bullet speed.</summary>
    public const float OrbitMultiplier = 16;
}
