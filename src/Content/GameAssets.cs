/*
 * Registers what is looked up by key: methods that build the scenes, templates for objects made
 * during play, and one sprite per icon drawing. "Game" and "Menu" are also written out in
 * GameScene, where the run's closing clips load them, so rename both sides together.
 */
using Content.Arena;
using Content.Look;
using Content.Scenes;

namespace Content;

/// <summary>The whole game, ready to be put on a <see cref="Stage"/>.</summary>
public static class GameAssets
{
    public const string FirstScene = "Warning";

    public static Assets Create() => new()
    {
        Scenes =
        {
            [FirstScene] = WarningScene.Build,
            ["Menu"] = MenuScene.Build,
            ["Game"] = GameScene.Build,
        },
        Templates =
        {
            ["Prefab/StatikShiv"] = ChainLink.Build,
            ["Prefab/BurnAOE"] = LavaPool.Build,
            ["Prefab/Flame Circle 1"] = Orbit.ByCount[1],
            ["Prefab/Flame Circle 2"] = Orbit.ByCount[2],
            ["Prefab/Flame Circle 3"] = Orbit.ByCount[3],
            ["Prefab/Flame Circle 4"] = Orbit.ByCount[4],
        },
        Sprites = Art.IconKeys.ToDictionary(key => key, Art.Icon),
    };
}
