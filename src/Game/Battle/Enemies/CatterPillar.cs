/*
 * Draws its walking speed once, at start, around the mean its template gives.
 */
namespace Game.Battle.Enemies;

public sealed class CatterPillar : Enemy
{
    protected override void OnStart()
    {
        base.OnStart();
        Speed = Distribuitons.RandomTruncatedGaussian(0.02f, Speed, 0.075f);
        StartAnimations(1);
    }
}
