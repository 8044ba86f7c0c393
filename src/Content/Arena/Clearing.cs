/*
 * Supplies the camera and the scenery as new scene objects on each call. Scenery gathers the
 * ground, the fireflies and one object for each entry in the table of trees, while Swarm can also
 * be asked for alone. DrawOrder, set on each object, decides what lies over what.
 */
using Content.Look;
using Game.Screens;

namespace Content.Arena;

/// <summary>The place where the menu and the battle are set.</summary>
static class Clearing
{
    static readonly Sprite[] TreeSprites = Art.Frames("scenery/tree", 4);

    /// <summary>The foot and the height of each tree. They keep to the corners, outside the ring on which enemies appear.</summary>
    static readonly (float X, float Y, float Height)[] Trees =
    [
        (-5.2f, 5.1f, 2.2f), (-6.7f, 4.6f, 2.6f), (-8.1f, 3.9f, 3.0f), (-9.3f, 2.9f, 3.3f), (-10.1f, 1.7f, 2.6f),
        (5.3f, 5.1f, 2.2f), (6.7f, 4.6f, 2.6f), (8.1f, 4.0f, 3.0f), (9.3f, 3.0f, 3.3f), (10.1f, 1.7f, 2.6f),
        (-9.7f, -4.6f, 2.6f), (-8.7f, -6.3f, 3.0f), (-7.0f, -6.9f, 2.6f),
        (9.7f, -4.5f, 2.6f), (8.6f, -6.3f, 3.0f), (6.9f, -6.9f, 2.6f),
    ];

    public static SceneObject Camera() => new SceneObject("Main Camera")
        .With(new Camera { OrthographicSize = Tuning.ViewSize, Background = Palette.Night }, new LetterBoxer(), new Shaker());

    public static IEnumerable<SceneObject> Scenery() =>
    [
        // A little larger than the view, for the shake.
        new SceneObject("Ground") { DrawOrder = Order.Ground }.With(new Image(new Sprite("scenery/ground"), new Vector2(20.4f, 12))),
        Swarm(),
        .. Trees.Select(Tree),
    ];

    public static SceneObject Swarm() => new SceneObject("Fireflies") { DrawOrder = Order.Air }.With(new Fireflies());

    /// <summary>
    /// The root stands at the foot of the tree. The picture's middle is raised by 0.475 of its
    /// height, so a tree 2 high reaches 0.05 below its foot. Trees to the right of the centre are
    /// mirrored, and the image begins without a sprite because TreeSprite is handed the frames.
    /// </summary>
    static SceneObject Tree((float X, float Y, float Height) tree) =>
        new SceneObject("Tree") { Position = new(tree.X, tree.Y), Mirrored = tree.X > 0, DrawOrder = Order.Actors }
            .With(new Image(null, tree.Height * new Vector2(0.8f, 1)) { Offset = new(0, 0.475f * tree.Height) }, new TreeSprite(TreeSprites))
            .With(new SceneObject("Shadow") { DrawOrder = Order.Shadows }.With(new Image(Art.Shadow, new Vector2(1.9f, 0.6f))));

    sealed class Fireflies : Decoration
    {
        static readonly Color Light = Color.Hex(0xe4ff9a);

        protected override void Draw(Painter painter, in Pose pose)
        {
            // No fly is stored: its place and shine are worked out in each frame from Age and the
            // traits of its number.
            for (var i = 0; i < 22; i++)
            {
                var home = Vector2.UnitX.Turned(360 * Trait(i, 0)) * new Vector2(9, 5) * (0.55f + 0.5f * Trait(i, 1));
                // The two axes run at different rates, over 11 and over 7, so a fly wanders in
                // loops instead of along one line.
                var wander = 0.5f * new Vector2(Ease.Wave(Age / 11 + Trait(i, 2)), Ease.Wave(Age / 7 + Trait(i, 3)));
                var shine = Ease.Wave(Age / 5 + Trait(i, 4));
                painter.Draw(Art.Glow, new Vector2(0.26f), pose.Moved(home + wander), Light.Faded(0.8f * shine), glows: true);
            }
        }
    }
}
