namespace Game.Battle;

/// <summary>The mark on the ground where a shot will land. Its <see cref="Flare"/> colours it, removes it and deals the damage.</summary>
public sealed class FlareSpot : Component
{
    public int Dmg { get; set; }
    public int DmgTextID { get; set; }
}
