/*
 * Lays out three cards with their refresh buttons and animates them in and out. Build puts the
 * table under a screen root, next to the animator, MakeRoom and a Deck that receives the slots and
 * buttons. Deal brings the columns in, Pick notes the chosen card, and Sweep uses that note to
 * send one card to the middle and drop the rest. Each kind of motion has its own object: MakeRoom
 * moves the hand, Deal and Sweep the columns, and a refresh the turner.
 */
using Content.Look;
using Game.Augments;
using static Content.Screens.Widgets;

namespace Content.Screens;

/// <summary>The three cards of an offer, and the deck that deals them.</summary>
sealed class OfferView
{
    const int Cards = 3;
    const float Spacing = 470;

    /// <summary>The scale at which the cards fit beside the pause panel.</summary>
    const float BesidePanel = 0.83f;

    /// <summary>
    /// Each tier gives two sprites, the shadow before the face: silver is at 0 and 1, gold at 2 and
    /// 3, prismatic at 4 and 5.
    /// </summary>
    static readonly Sprite[] TierSprites =
        [.. new[] { "silver", "gold", "prismatic" }.SelectMany(tier => new Sprite[] { new($"cards/{tier}-shadow"), new($"cards/{tier}") })];

    readonly SceneObject dimming = Dimming(), shield = Shield(), hand = At(default, "Hand"), health = Health();
    readonly SceneObject table = new("Table") { Active = false };
    readonly SceneObject[] columns = new SceneObject[Cards], slots = new SceneObject[Cards];
    readonly Button[] refreshButtons = new Button[Cards];
    int picked;

    OfferView()
    {
        for (var i = 0; i < Cards; i++)
            columns[i] = Column(i);
        slots[0].With(new FastDeck { tier = Tier.Prismatic });
        // The shield comes last so that it covers the cards while it is active.
        table.With(dimming, hand.With([health, .. columns]), shield);
    }

    public static SceneObject Build()
    {
        var view = new OfferView();
        var root = Screen("Offer", Order.Offer).With(view.table);
        return root.With(
            new Animator { InRealTime = true }.Layer(
                new Clip("EnterSlots", 0.65f, ClipEnd.Hold, view.Deal),
                new Clip("OutroSlots", 0.45f, ClipEnd.Hold, view.Sweep)),
            new MakeRoom(view.hand, BesidePanel),
            new Deck { Slots = view.slots, SlotsParent = root, RefreshButtons = view.refreshButtons, tierSprites = TierSprites });
    }

    /// <summary>
    /// The centres are at x 490, 960 and 1430.
    /// </summary>
    static Vector2 Home(int i) => new(960 + (i - 1) * Spacing, 520);

    // The cards hide the flame's own bar, just when the player decides whether to heal.
    static SceneObject Health() => At(new(960, 1010), "Offer health").With(
        new HealthGauge(new(350, 52), new(35, 0)).Root,
        Picture(Art.Icon("health"), new Vector2(68), new(-180, 0)));

    SceneObject Column(int i)
    {
        var shadow = Picture(null, new(540, 760), name: "Shadow");
        shadow.DrawOrder = Order.CardShadows;
        slots[i] = Pressable($"Card {i}", new(410, 610), default, () => Pick(i), growth: 0.04f).With(new Image(null, new(440, 660))).With(
            shadow,
            Picture(null, new Vector2(166), new(0, -135), "Icon"),
            Text("", Fonts.Title, 30, new(350, 54), new(0, 18), name: "Title"),
            Text("", Fonts.Body, 21, new(340, 176), new(0, 178), Palette.QuietText, Top, "Description"));

        // The turner stands between column and slot, so its squeeze does not fight with the
        // column's own scale. The refresh button hangs on the column and stays still.
        var turner = new SceneObject("Turner").With(slots[i]);
        var turn = new Animator { InRealTime = true }.Layer(new Clip("Turn", 0.25f, ClipEnd.Rest, t =>
        {
            // The card opens from a tenth of its width while a white wash fades from 0.35 to
            // nothing.
            turner.Scale = new Vector2(0.1f + 0.9f * Ease.Out(t), 1);
            turner.Wash = Color.White.Faded(0.35f * (1 - t));
        }));
        return At(Home(i)).With(turn).With(turner, RefreshButton(i, turn));
    }

    SceneObject RefreshButton(int i, Animator turn)
    {
        var size = new Vector2(230, 78);
        var refresh = Pressable($"Refresh {i}", size, new(0, 390), () =>
        {
            // The augment is refreshed before the turn starts, so the card opens on its new face.
            Deck.Instance.RefreshAugment(i);
            turn.Play("Turn");
        });
        var button = refreshButtons[i] = refresh.Get<Button>();
        return refresh.With(new Image(DarkFace, size), new EveryFrame(() => refresh.Opacity = button.Interactable ? 1 : 0.3f)).With(
            Picture(new Sprite("ui/refresh"), new Vector2(40), new(-68, -3), tint: Palette.Yellow),
            Text("Refresh", Fonts.Body, 22, new(130, 30), new(26, -4)));
    }

    void Pick(int i)
    {
        // A click outside an open offer must not change which card Sweep treats as picked. The
        // note is made before the call, so that a sweep begun by it finds the right card.
        if (Deck.Instance.IsOfferOpen)
            picked = i;
        Deck.Instance.PickedAugment(i);
    }

    void Deal(float t)
    {
        table.Active = true;
        // The player may still be clicking enemies just where the cards come down.
        shield.Active = t < 1;
        dimming.Opacity = health.Opacity = Ease.Between(t, 0, 0.5f);
        foreach (var (i, column) in columns.Index())
        {
            // The cards start 0.18 apart and each takes 0.64 of the clip, so the last one runs
            // from 0.36 to exactly 1. More cards would need other numbers.
            var dealt = Ease.Between(t, 0.18f * i, 0.64f + 0.18f * i);
            column.Position = Vector2.Lerp(new Vector2(960, 1450), Home(i), Ease.Out(dealt));
            // The tilts start from 22, 8 and -6 degrees, from left to right.
            column.Rotation = (14 * (1 - i) + 8) * (1 - Ease.Overshoot(dealt));
            column.Scale = new Vector2(0.7f + 0.3f * Ease.Overshoot(dealt));
            // Sweep leaves the dropped cards transparent, so each deal has to undo that.
            column.Opacity = 1;
        }
    }

    /// <summary>The picked card goes into the flame, and the others fall away.</summary>
    void Sweep(float t)
    {
        table.Active = t < 1;
        dimming.Opacity = health.Opacity = 1 - t;
        foreach (var (i, column) in columns.Index())
        {
            if (i == picked)
            {
                // Columns are placed in the hand's space, so the screen's middle is converted by
                // undoing the hand's position and scale. With the pause panel open the hand is at
                // (530.7, 91.8) with scale 0.83, which gives about (517, 540).
                column.Position = Vector2.Lerp(Home(i), (Middle - hand.Position) / hand.Scale, Ease.In(t));
                column.Scale = new Vector2(Ease.Overshoot(1 - t));
            }
            else
            {
                column.Position = Home(i) + new Vector2(0, 800 * Ease.In(t));
                // Cards to the left of the picked one tilt to -14 degrees, those to the right to
                // 14.
                column.Rotation = 14 * Math.Sign(i - picked) * t;
                column.Opacity = 1 - Ease.In(t);
            }
        }
    }
}
