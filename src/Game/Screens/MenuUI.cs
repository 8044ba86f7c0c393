/*
 * Starts the menu's fade-out and loads the game scene in two separate calls, and logs a table of
 * odds when Space goes down.
 */
namespace Game.Screens;

public sealed class MenuUI : Component
{
    protected override void OnFrame()
    {
        if (Stage.Input.WentDown(Key.Space))
            LogBinomialOdds();
    }

    public void StartFadeOut() => Owner.Get<Animator>().Play("MenuFadeout");

    public void LoadGameScene() => Stage.LoadScene("Game");

    /// <summary>A debugging aid for the tier cycle's distribution.</summary>
    static void LogBinomialOdds()
    {
        var odds = Distribuitons.BinomialAux(4, 0.66);
        foreach (var probability in odds)
            Log.Info(probability.ToString());
        // The sum shows whether the odds add up to 1, apart from rounding.
        Log.Info(odds.Sum().ToString());
        Log.Info("=========");
    }
}
