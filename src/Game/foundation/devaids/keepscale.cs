using FishShore.Engine;

namespace FishShore.Game;

#pragma warning disable CS8981 // scene components keep their lower-case names

/// <summary>A flag set in the scene; nothing acts on it.</summary>
public sealed class keepscale : Behaviour
{
    public bool iskeepScale = true;
}
