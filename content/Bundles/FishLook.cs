using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Content;

/// <summary>
/// How a fish of the fish table looks, from its row: colour from its number, size from its level, one of three
/// bodies, four tails and three back fins; show fish are long with a sail, secret fish pale with a glow and big
/// eyes, the gold fish gold. The fish models and the fish icons are drawn from the same look.
/// </summary>
public sealed record FishLook(Color Main, Color Fin, Vector3 Body, float Size, int TailShape, int FinShape, float Eye, bool Glow)
{
    public static FishLook Of(fish row)
    {
        var id = row.id;
        var hue = id * 0.618034f % 1f;
        var main = Palette.Hsv(hue, 0.7f, 0.95f);
        var fin = Palette.Hsv(hue + 0.09f, 0.85f, 0.75f);
        var body = (id % 3) switch
        {
            0 => new Vector3(0.55f, 0.7f, 1.1f),
            1 => new Vector3(0.38f, 0.42f, 1.6f),
            _ => new Vector3(0.26f, 0.95f, 0.95f),
        };
        var size = 0.8f + Math.Clamp((int)row.lev, 1, 50) / 50f * 0.7f;
        var tail = id / 3 % 4;
        var finShape = id / 12 % 3;
        var eye = 1f;
        switch (row.ntype)
        {
            case 2:
                size = 1.9f;
                body = new Vector3(0.42f, 0.6f, 1.8f);
                finShape = 1;
                main = Palette.Hsv(hue, 0.85f, 1f);
                break;
            case 3:
                size = 1.5f;
                main = Palette.Hsv(hue, 0.45f, 1f);
                fin = Palette.Hsv(hue + 0.5f, 0.6f, 1f);
                eye = 1.5f;
                break;
            case 4:
                size = 1.3f;
                body = new Vector3(0.6f, 0.75f, 1.1f);
                main = Palette.Gold;
                fin = Palette.GoldDark;
                tail = 0;
                break;
        }
        return new FishLook(main, fin, body, size, tail, finShape, eye, row.ntype == 3);
    }
}
