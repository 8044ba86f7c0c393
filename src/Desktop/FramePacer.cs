using static SDL.SDL3;

namespace Desktop;

/// <summary>Holds the loop to sixty frames a second, by sleeping wherever the display's own pace does not.</summary>
sealed class FramePacer
{
    const double Frame = 1.0 / Clock.StepsPerSecond, Tolerance = 0.002;

    double lastFrame = Now;

    static double Now => SDL_GetTicksNS() / 1e9;

    /// <returns>The real seconds that the new frame stands for.</returns>
    public double WaitForNextFrame()
    {
        var early = Frame - (Now - lastFrame);
        if (early > Tolerance)
            SDL_DelayNS((ulong)(early * 1e9));

        var elapsed = Now - lastFrame;
        lastFrame += elapsed;

        // A frame that is nearly on time counts as on time. Otherwise jitter would give some frames two steps and some none.
        return Math.Abs(elapsed - Frame) < Tolerance ? Frame : elapsed;
    }
}
