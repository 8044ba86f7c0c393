/*
 * Replaces the template's mean speed with its own random draw at start.
 */
namespace Game.Battle.Enemies;

public sealed class Turtle : Enemy
{
    protected override void OnStart()
    {
        base.OnStart();
        Speed = Distribuitons.RandomTruncatedGaussian(0.01f, Speed, 0.03f);
        StartAnimations(4);
    }
}
