namespace Game.Battle.Feedback;

/// <summary>Lets an object remove itself, after a countdown or from an event of its animation.</summary>
public sealed class AutoDestroy : Component
{
    public float Timer { get; set; }
    public bool isOn { get; set; }

    protected override void OnFrame()
    {
        if (!isOn)
            return;
        Timer -= Clock.Step;
        if (Timer <= 0)
            SelfDestroy();
    }

    public void StartCD(float n) => (Timer, isOn) = (n, true);

    public void SelfDestroy() => Owner.Destroy();

    /// <summary>The end of a damage text, which gives its place in the count back.</summary>
    public void SelfDestroyTextDMG()
    {
        DamageUI.currentDamageTexts--;
        SelfDestroy();
    }
}
