using Content.Look;
using Game.Screens;

namespace Content.Screens;

/// <summary>
/// Moves a group that is laid out for the whole screen into the space beside the pause panel, while that is open.
/// It must sit on an object that is always shown.
/// </summary>
/// <param name="scale">Of the group while it stands aside.</param>
sealed class MakeRoom(SceneObject group, float scale = 1) : Component
{
    float aside;

    protected override void OnFrame()
    {
        var step = (float)Stage.Clock.RealStep / SlideIn.Seconds;
        aside = Math.Clamp(aside + (GameUI.Instance.PausePanel.Active ? step : -step), 0, 1);

        var moved = Ease.Smooth(aside);
        group.Scale = new Vector2(float.Lerp(1, scale, moved));
        group.Position = moved * (PauseView.MiddleOfTheRest - scale * Widgets.Middle);
    }
}
