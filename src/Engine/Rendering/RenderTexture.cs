namespace FishShore.Engine;

/// <summary>
/// A GPU image that cameras draw into and materials show. Temporary ones come from a pool by size:
/// take with <see cref="GetTemporary"/>, give back with <see cref="ReleaseTemporary"/>. Unloading frees the GPU
/// side once nothing holds it.
/// </summary>
public sealed class RenderTexture : Texture
{
    private static readonly Dictionary<(int, int, int), Stack<RenderTexture>> Pool = new();
    [SerializeField] private int width = 1;
    [SerializeField] private int height = 1;
    [SerializeField] private int depth = 24;

    public RenderTexture(int width, int height, int depth = 24)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "render texture size must be positive");
        this.width = width;
        this.height = height;
        this.depth = depth;
    }

    /// <summary>For bundles, which fill in the size.</summary>
    private RenderTexture()
    {
    }

    public override int Width => Math.Max(width, 1);

    public override int Height => Math.Max(height, 1);

    /// <summary>Bits of the depth buffer (0 for none).</summary>
    public int Depth => depth;

    public bool IsTemporary { get; private set; }

    /// <summary>A free pooled texture of this size, or a new one.</summary>
    public static RenderTexture GetTemporary(int width, int height, int depth = 24)
    {
        lock (Pool)
        {
            if (Pool.TryGetValue((width, height, depth), out var free) && free.Count > 0) return free.Pop();
        }
        return new RenderTexture(width, height, depth) { IsTemporary = true };
    }

    public static void ReleaseTemporary(RenderTexture? texture)
    {
        if (texture == null || !texture.IsTemporary) return;
        lock (Pool)
        {
            var key = (texture.Width, texture.Height, texture.Depth);
            if (!Pool.TryGetValue(key, out var free)) Pool[key] = free = new Stack<RenderTexture>();
            if (!free.Contains(texture)) free.Push(texture);
        }
    }
}
