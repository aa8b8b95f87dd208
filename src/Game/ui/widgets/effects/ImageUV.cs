using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// Animates an image through a sprite sheet by moving its material's texture offset, frames left to right, top row
/// first, on real time. The material is changed in place, so images sharing it show the same frame.
/// </summary>
public sealed class ImageUV : Behaviour
{
    private const string MainTex = "_MainTex";

    public int countX = 6, countY = 6;
    public float durtime = 0.1f;
    /// <summary>Passes through the sheet: 0 endless, negative stopped.</summary>
    public int loopCount;
    public Material? mat;
    public int nloop, nframe;
    public float offsetX, offsetY;
    public float lasttime;
    public int aCount;
    public float Sizex, Sizey;

    protected override void Start() => ResetPlay();

    public void ResetPlay()
    {
        mat = GetComponent<Image>()?.Material ?? GetComponent<RawImage>()?.Material;
        if (mat == null) return;
        aCount = countX * countY;
        Sizex = 1f / countX;
        Sizey = 1f / countY;
        mat.SetTextureScale(MainTex, new Vector2(Sizex, Sizey));
    }

    protected override void Update()
    {
        if (loopCount < 0 || mat == null || loopCount > 0 && nloop >= loopCount) return;
        var now = Time.RealtimeSinceStartup;
        if (now - lasttime < durtime) return;
        lasttime = now;
        var column = nframe % countX;
        var row = nframe / countX;
        offsetX = Sizex * column;
        offsetY = Sizey * (countY - 1 - row);
        mat.SetTextureOffset(MainTex, new Vector2(offsetX, offsetY));
        nframe++;
        if (nframe < aCount) return;
        nframe -= aCount;
        nloop++;
    }
}
