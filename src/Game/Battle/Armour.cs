namespace Game.Battle;

static class Armour
{
    /// <summary>What is left of a hit once it has gone through armour.</summary>
    // The health factor cancels on paper, but it decides results on the edge of a whole number.
    public static int Reduce(int damage, int armor, float penetration, int maxHealth)
    {
        var effectiveHealth = (1f + (1f - penetration) * (armor / 100f)) * maxHealth;
        return effectiveHealth == 0 ? damage : (int)(maxHealth / effectiveHealth * damage);
    }
}
