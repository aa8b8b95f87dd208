using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace FishShore.Engine.Raylib;

/// <summary>
/// The GPU side of a glyph atlas: rasterises the cells added since the last frame, each in the font that has its
/// glyph (the atlas's font or one of its fallbacks, on the atlas font's baseline), and uploads the texture.
/// </summary>
internal sealed unsafe class RaylibGlyphAtlas(UI.GlyphAtlas atlas, Func<UI.Font, byte[]?> fontFile) : IDisposable
{
    private const int WhiteSize = 4;
    private byte[] pixels = [];
    private int textureHeight;
    private int rasterized;
    private int uploadedVersion = -1;
    private int whiteTop = -1;

    public RlTexture Texture { get; private set; }

    public int Width => UI.GlyphAtlas.Width;

    public int Height => textureHeight;

    /// <summary>Characters drawn from the rasteriser's fallback (the font has no glyph for them).</summary>
    public int MissingGlyphs { get; private set; }

    /// <summary>The atlas has glyphs the GPU copy lacks (updating may resize it, changing its coordinates).</summary>
    public bool Stale => uploadedVersion != atlas.Version;

    /// <summary>
    /// Texture coordinates that read pure white (the middle of a white block below the glyphs), so untextured UI
    /// can draw in the same run as the text; null while the texture has no room below the glyphs for it.
    /// </summary>
    public Vector2? WhiteUv => whiteTop < 0 ? null : new Vector2(WhiteSize / 2f / Width, (whiteTop + WhiteSize / 2f) / textureHeight);

    public void Update()
    {
        if (uploadedVersion == atlas.Version) return;
        var needed = Math.Max(64, (int)BitOperations.RoundUpToPowerOf2((uint)atlas.Height));
        var grown = needed != textureHeight;
        // New glyphs may take the rows of the white block: it is cleared before they are drawn and placed again after.
        FillWhite(0);
        if (grown)
        {
            Array.Resize(ref pixels, UI.GlyphAtlas.Width * needed * 4);
            textureHeight = needed;
        }
        var cells = atlas.Cells;
        if (rasterized < cells.Count)
        {
            var fresh = new List<UI.GlyphCell>();
            for (var i = rasterized; i < cells.Count; i++) fresh.Add(cells[i]);
            foreach (var group in fresh.GroupBy(c => atlas.Font.FaceFor(c.Codepoint)))
            {
                if (fontFile(group.Key) is { } file) RasteriseTrueType(group.Key, file, group.ToList());
                else RasteriseBuiltin(group.ToList());
            }
            rasterized = cells.Count;
        }
        // One free row between the glyphs and the block keeps filtering at the glyphs' edges off it.
        whiteTop = textureHeight - WhiteSize > atlas.Height ? textureHeight - WhiteSize : -1;
        FillWhite(255);
        Upload(grown);
        uploadedVersion = atlas.Version;
    }

    private void RasteriseTrueType(UI.Font font, byte[] file, List<UI.GlyphCell> cells)
    {
        var lineUnits = font.Metrics.Ascender - font.Metrics.Descender;
        var size = Math.Max(1, (int)MathF.Round(atlas.PixelsPerEm * lineUnits / (float)font.Metrics.UnitsPerEm));
        // A fallback's glyphs sit on the atlas font's baseline.
        var shift = (int)MathF.Round(atlas.PixelsPerEm * (atlas.Font.Ascent - font.Ascent));
        var codepoints = cells.Select(static c => c.Codepoint).ToArray();
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
        {
            var glyphs = LoadFontData(data, file.Length, size, cps, codepoints.Length, FontType.Default);
            if (glyphs == null)
            {
                Log.Warning($"could not rasterise glyphs of {font.Name}");
                return;
            }
            for (var i = 0; i < cells.Count; i++)
            {
                var g = glyphs[i];
                if (!font.Metrics.HasGlyph(cells[i].Codepoint)) MissingGlyphs++;
                Blit(cells[i], g.Image, g.OffsetX, g.OffsetY + shift);
            }
            UnloadFontData(glyphs, codepoints.Length);
        }
    }

    private void RasteriseBuiltin(List<UI.GlyphCell> cells)
    {
        var font = GetFontDefault();
        foreach (var cell in cells)
        {
            var image = ImageTextEx(font, char.ConvertFromUtf32(cell.Codepoint), atlas.PixelsPerEm, 0f, new RlColor(255, 255, 255, 255));
            ImageFormat(ref image, PixelFormat.UncompressedGrayscale);
            Blit(cell, image, 0, (int)(atlas.PixelsPerEm * 0.1f));
            UnloadImage(image);
        }
    }

    /// <summary>Fills the white block's channels with the value: 255 draws it, 0 clears it back to empty.</summary>
    private void FillWhite(byte value)
    {
        if (whiteTop < 0) return;
        for (var y = whiteTop; y < whiteTop + WhiteSize; y++) pixels.AsSpan(y * UI.GlyphAtlas.Width * 4, WhiteSize * 4).Fill(value);
    }

    /// <summary>Copies a grey glyph image into its cell as white with alpha, clipped to the cell.</summary>
    private void Blit(UI.GlyphCell cell, Image image, int offsetX, int offsetY)
    {
        if (image.Data == null || image.Format != PixelFormat.UncompressedGrayscale) return;
        var pad = atlas.Padding;
        var x0 = (int)MathF.Round(cell.X + pad) + offsetX;
        var y0 = (int)MathF.Round(cell.Y + pad) + offsetY;
        var left = (int)MathF.Floor(cell.X);
        var right = (int)MathF.Ceiling(cell.X + cell.Width);
        var top = (int)MathF.Floor(cell.Y);
        var bottom = Math.Min(textureHeight, (int)MathF.Ceiling(cell.Y + cell.Height));
        var source = (byte*)image.Data;
        for (var y = 0; y < image.Height; y++)
        {
            var py = y0 + y;
            if (py < top || py >= bottom) continue;
            for (var x = 0; x < image.Width; x++)
            {
                var px = x0 + x;
                if (px < left || px >= right || px >= UI.GlyphAtlas.Width) continue;
                var i = (py * UI.GlyphAtlas.Width + px) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = Math.Max(pixels[i + 3], source[y * image.Width + x]);
            }
        }
    }

    private void Upload(bool grown)
    {
        fixed (byte* p = pixels)
        {
            if (grown || Texture.Id == 0)
            {
                if (Texture.Id != 0) UnloadTexture(Texture);
                var image = new Image { Data = p, Width = UI.GlyphAtlas.Width, Height = textureHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                Texture = LoadTextureFromImage(image);
                SetTextureFilter(Texture, TextureFilter.Bilinear);
            }
            else
            {
                UpdateTexture(Texture, p);
            }
        }
    }

    public void Dispose()
    {
        if (Texture.Id != 0) UnloadTexture(Texture);
    }
}
