/*
 * Builds the pause panel with three tabs, a page behind each, and buttons to start over or go to
 * the menu. A tab's index is also its page's index, and a click passes it to GameUI.changeTab. The
 * root stays active while the panel is switched on and off, so SlideIn can keep watching it.
 */
using Content.Look;
using Game.Screens;
using static Content.Screens.Widgets;

namespace Content.Screens;

/// <summary>The panel of the flame's stats, effects and augments. The battle goes on, so it keeps to one side.</summary>
sealed class PauseView
{
    public static readonly Color ActiveTab = Palette.Accent, InactiveTab = Color.Hex(0x4f3a73);

    /// <summary>
    /// The panel spans x from 35 to 735, so the middle of the rest is at x 1327.5.
    /// </summary>
    static readonly Vector2 PanelSize = new(700, 910), PanelCentre = new(385, 585), PageSize = new(640, 624);

    /// <summary>The middle of the screen to the right of the panel.</summary>
    public static readonly Vector2 MiddleOfTheRest = Middle + new Vector2((PanelCentre.X + PanelSize.X / 2) / 2, 0);

    public PauseView()
    {
        // The order must match the indices given to Tab below. Only the first page starts active,
        // in step with the tab that starts in the active colour.
        Pages = [Stats.Root, Effects.Root, Augments.Root];
        (Effects.Root.Active, Augments.Root.Active) = (false, false);
        SceneObject[] tabs = [Tab(0, "Stats"), Tab(1, "Effects"), Tab(2, "Augments")];
        Tabs = [.. tabs.Select(tab => tab.Get<Image>())];

        Panel = Widgets.Panel("Pause panel", PanelSize, PanelCentre).With(
        [
            .. tabs,
            At(new(0, -26)).With(Pages),
            Text("The battle goes on while this is open.", Fonts.Body, 18, new(640, 22), new(0, 315), Palette.QuietText),
            TextButton("Start over", new(305, 76), new(-165, 386), () => GameUI.Instance.StartOver()),
            TextButton("Menu", new(305, 76), new(165, 386), () => GameUI.Instance.GameToMenu()),
        ]);
        Panel.Active = false;
        // SlideIn takes the panel's position as its home when it is made, so the panel must
        // already be in its place.
        Root = Screen("Pause", Order.Pause).With(Panel).With(new SlideIn(Panel, new(-80, 0)));
    }

    public SceneObject Root { get; }
    public SceneObject Panel { get; }
    public SceneObject[] Pages { get; }
    public Image[] Tabs { get; }
    public StatsPage Stats { get; } = new(PageSize);
    public EffectsPage Effects { get; } = new(PageSize);
    public AugmentsPage Augments { get; } = new(PageSize);

    SceneObject Tab(int index, string title)
    {
        var size = new Vector2(206, 70);
        // The face is nearly white so that the image's colour, which tints it, decides how the tab
        // looks.
        var face = new Image(DarkFace with { Top = Color.White, Bottom = Color.Hex(0xdcdcdc) }, size) { Color = index == 0 ? ActiveTab : InactiveTab };
        var text = Text(title, Fonts.Title, 22, new(176, 30), new(0, -4));
        var label = text.Get<Label>();
        // The label follows its page's state every frame, so whatever switches the pages need not
        // recolour it.
        return Pressable($"{title} tab", size, new((index - 1) * 216, -390), () => GameUI.Instance.changeTab(index), growth: 0.03f)
            .With(face, new EveryFrame(() => label.Color = Pages[index].Active ? Palette.Ink : Palette.Text))
            .With(text);
    }
}
