namespace Game.Screens;

/// <summary>Gives a tree one of its looks at random.</summary>
public sealed class TreeSprite(Sprite[] treeSprites) : Component
{
    protected override void OnStart() => Owner.Get<Image>().Picture = Chance.Pick(treeSprites);
}
