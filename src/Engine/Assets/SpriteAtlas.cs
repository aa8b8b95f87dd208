namespace FishShore.Engine;

/// <summary>A packed texture with named sprites cut from it. The atlas holds its sprites while it lives.</summary>
public sealed class SpriteAtlas : Asset
{
    private readonly Dictionary<string, Sprite> byName = new(StringComparer.Ordinal);
    private readonly List<Sprite> sprites;

    public SpriteAtlas(Texture2D texture, IEnumerable<Sprite> sprites)
    {
        Texture = texture;
        this.sprites = sprites.ToList();
        foreach (var s in this.sprites)
        {
            byName.TryAdd(s.Name, s);
            s.AddReference();
        }
        Freed += _ => this.sprites.ForEach(static s => s.Release());
    }

    public Texture2D Texture { get; }

    public int SpriteCount => sprites.Count;

    public IReadOnlyList<Sprite> Sprites => sprites;

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? GetSprite(string name) => byName.GetValueOrDefault(name);
}
