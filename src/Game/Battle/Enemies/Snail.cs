namespace Game.Battle.Enemies;

/// <summary>Crawls in pulls, which its walking animation switches on and off.</summary>
public sealed class Snail : Enemy
{
    float maxSpeed;

    public bool withShell { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        Speed = maxSpeed = Distribuitons.RandomTruncatedGaussian(0.02f, Speed, 0.075f);
        StartAnimations(withShell ? 0 : 2);
    }

    public void SlideOn() => Speed = Slowed(maxSpeed);

    public void SlideOff() => Speed = 0.00001f;
}
