namespace Game.Battle.Feedback;

/// <summary>Shows short-lived texts over points of the arena, and drops requests while too many are alive.</summary>
public sealed class DamageUI : Component
{
    const int MAX_DAMAGE_TEXT_REQUEST = 100;

    public static DamageUI Instance { get; private set; } = null!;

    /// <summary>A text is counted until its animation calls <see cref="AutoDestroy.SelfDestroyTextDMG"/>.</summary>
    public static int currentDamageTexts { get; set; }

    /// <summary>By <see cref="TextKind"/>.</summary>
    public required Template[] textDmg { get; init; }

    public required Canvas targetCanvas { get; init; }

    protected override void OnCreated()
    {
        Instance = this;
        currentDamageTexts = 0;
    }

    public void spawnTextDmg(Vector2 vec, string str, int index)
    {
        if (!IsAlive || currentDamageTexts >= MAX_DAMAGE_TEXT_REQUEST)
            return;

        var text = Scene.Spawn(textDmg[index], targetCanvas.Owner);
        currentDamageTexts++;
        text.Tree().First(part => part.IsShown && part.Find<Label>() is not null).Get<Label>().Text = str;
        targetCanvas.Anchor(text, Scene.MainCamera.WorldToViewport(vec));
    }
}
