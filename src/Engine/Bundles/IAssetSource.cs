namespace FishShore.Engine;

/// <summary>What an asset being read needs from its bundle: its path, its template world, other assets.</summary>
internal interface IAssetSource
{
    string BundleName { get; }

    World Templates { get; }

    /// <summary>The asset at an address, loaded as needed; throws <see cref="BundleFormatException"/> when missing.</summary>
    EngineObject Resolve(AssetAddress address);
}

/// <summary>The root objects of a stored scene, kept in the bundle's template world.</summary>
internal sealed class SceneContent(List<GameObject> roots) : Asset
{
    public const string Kind = "Scene";

    public IReadOnlyList<GameObject> Roots { get; } = roots;
}
