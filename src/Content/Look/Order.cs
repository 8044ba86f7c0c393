/*
 * Sets the drawing layers as whole numbers that rise from the ground to the curtain. The last
 * three are counted from GameUI.GameOverFlameOrder rather than written out, so they move with it.
 */
using Game.Screens;

namespace Content.Look;

/// <summary>What is drawn in front of what, and so also which control takes a tap first.</summary>
static class Order
{
    public const int Ground = -16;
    public const int Light = -15;
    public const int PoolBanks = -14;
    public const int Pools = -13;
    public const int PoolHeat = -12;
    public const int Shadows = -11;
    public const int Actors = -10;
    public const int Air = -9;
    public const int DamageTexts = -8;
    public const int Marker = -7;
    public const int HealthBar = -6;
    public const int Dimming = -5;
    public const int CardShadows = -4;
    public const int Offer = -3;
    public const int Hud = -2;
    public const int Pause = -1;
    public const int PauseIcons = 0;
    /// <summary>
    /// One below the flame's order, with GameOver one above, so the flame stands between the
    /// darkness and the text.
    /// </summary>
    public const int BlackScreen = GameUI.GameOverFlameOrder - 1;
    public const int GameOver = GameUI.GameOverFlameOrder + 1;
    public const int Curtain = GameOver + 1;
}
