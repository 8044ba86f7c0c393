/*
 * Gives game code a static way to shake the camera, which works only once an instance has started
 * and stored itself in INSTANCE.
 */
namespace Game.Battle.Feedback;

public sealed class CameraShake(Shaker _camera) : Component
{
    static CameraShake INSTANCE = null!;

    public static void Shake(float duration, float strenght) => INSTANCE.ShakeInstance(duration, strenght);

    protected override void OnStart() => INSTANCE = this;

    public void ShakeInstance(float duration, float strenght)
    {
        _camera.Complete();
        _camera.Shake(duration, strenght, vibrato: 10, randomness: 90);
    }
}
