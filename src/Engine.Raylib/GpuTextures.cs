using System.Collections.Concurrent;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace FishShore.Engine.Raylib;

/// <summary>
/// GPU copies of engine textures and render textures, made on first use and refreshed when a texture
/// changes. A copy is freed once its asset may be freed (unloaded and no longer held); frees raised from
/// other threads wait for the next <see cref="ReleaseFreed"/> on the window thread.
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    private readonly Dictionary<Engine.Texture2D, (Raylib_cs.Texture2D Gpu, int Version)> images = new();
    private readonly Dictionary<Engine.RenderTexture, RenderTexture2D> targets = new();
    private readonly HashSet<Engine.RenderTexture> filled = new();
    private readonly ConcurrentQueue<Asset> freed = new();

    /// <summary>
    /// The GPU texture to sample, and whether its rows are stored bottom-up (render textures); null for a render
    /// texture no camera has drawn into yet, whose memory holds whatever was there before.
    /// </summary>
    public (Raylib_cs.Texture2D Texture, bool BottomUp)? Resolve(Texture? texture)
    {
        switch (texture)
        {
            case Engine.Texture2D image when !image.CanFree:
                return (Upload(image), false);
            case Engine.RenderTexture rt when !rt.CanFree && filled.Contains(rt):
                var target = Target(rt);
                return target is { } t ? (t.Texture, true) : null;
            default:
                return null;
        }
    }

    /// <summary>The GPU render target of a render texture; null when it could not be made.</summary>
    public RenderTexture2D? Target(Engine.RenderTexture rt)
    {
        if (targets.TryGetValue(rt, out var found)) return found;
        var made = LoadRenderTexture(rt.Width, rt.Height);
        if (!IsRenderTextureValid(made))
        {
            Log.Error($"could not make a {rt.Width}x{rt.Height} render texture");
            return null;
        }
        SetTextureFilter(made.Texture, rt.Bilinear ? TextureFilter.Bilinear : TextureFilter.Point);
        targets[rt] = made;
        rt.Freed += freed.Enqueue;
        return made;
    }

    /// <summary>A camera has drawn into the render texture: it may be sampled from now on.</summary>
    public void MarkFilled(Engine.RenderTexture rt) => filled.Add(rt);

    private unsafe Raylib_cs.Texture2D Upload(Engine.Texture2D image)
    {
        if (images.TryGetValue(image, out var entry))
        {
            if (entry.Version == image.Version) return entry.Gpu;
            fixed (byte* data = image.Pixels) UpdateTexture(entry.Gpu, data);
            images[image] = (entry.Gpu, image.Version);
            return entry.Gpu;
        }
        Raylib_cs.Texture2D gpu;
        fixed (byte* data = image.Pixels)
        {
            var cpu = new Image { Data = data, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = LoadTextureFromImage(cpu);
        }
        SetTextureFilter(gpu, image.Bilinear ? TextureFilter.Bilinear : TextureFilter.Point);
        SetTextureWrap(gpu, TextureWrap.Repeat);
        images[image] = (gpu, image.Version);
        image.Freed += freed.Enqueue;
        return gpu;
    }

    /// <summary>Frees the GPU copies of assets freed since the last call.</summary>
    public void ReleaseFreed()
    {
        while (freed.TryDequeue(out var asset))
        {
            if (asset is Engine.Texture2D image && images.Remove(image, out var entry)) UnloadTexture(entry.Gpu);
            else if (asset is Engine.RenderTexture rt && targets.Remove(rt, out var target))
            {
                UnloadRenderTexture(target);
                filled.Remove(rt);
            }
        }
    }

    public void Dispose()
    {
        ReleaseFreed();
        foreach (var (_, entry) in images) UnloadTexture(entry.Gpu);
        foreach (var (_, target) in targets) UnloadRenderTexture(target);
        images.Clear();
        targets.Clear();
        filled.Clear();
    }
}
