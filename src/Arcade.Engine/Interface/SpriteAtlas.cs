namespace Arcade.Engine;

/// <summary>Sprites packed into one texture, found by their plain names.</summary>
public sealed class SpriteAtlas : EngineObject
{
    readonly Sprite[] sprites;

    public SpriteAtlas(string name, Sprite[] sprites) : base(name)
    {
        this.sprites = sprites;
    }

    public int SpriteCount => sprites.Length;

    /// <summary>Every sprite, each under its plain name (no "(Clone)").</summary>
    public Sprite[] GetSprites() => (Sprite[])sprites.Clone();

    /// <summary>The first sprite of that name, or none.</summary>
    public Sprite? GetSprite(string name)
    {
        for (int i = 0; i < sprites.Length; i++)
            if (string.Equals(sprites[i].Name, name, StringComparison.Ordinal)) return sprites[i];
        return null;
    }
}
