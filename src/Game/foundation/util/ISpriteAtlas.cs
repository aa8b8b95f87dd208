using FishShore.Engine;

namespace FishShore.Game;

/// <summary>A loaded sprite atlas: a sprite by name, or null.</summary>
public interface ISpriteAtlas
{
    Sprite? GetSprite(string name);
}
