using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>One live copy of an effect template, its texture and the images showing it.</summary>
public sealed class FxSruct
{
    public GameObject? obj;
    public RenderTexture? renderTexture;
    public int refCount;
}

/// <summary>
/// Keeps live copies of effect templates far from the game world, each filmed into a render texture, and lets
/// images share a copy (reference counted) or have one of their own. Copies lie one after another along the
/// diagonal beyond 1000 units, each moved on by twice its largest box extent.
/// </summary>
public sealed class EffectManager : BaseManagerBehaviour<EffectManager>
{
    public readonly Dictionary<FxObj, List<FxSruct>> fxObjDict = new();
    public int effectCount;
    public float curPos = 1000f;

    /// <summary>The first copy's texture for a shared image, else a new copy's.</summary>
    public RenderTexture GetRenderTexture(FxObj template, bool homologous)
    {
        if (homologous && fxObjDict.TryGetValue(template, out var list) && list.Count > 0)
        {
            list[0].refCount++;
            return list[0].renderTexture!;
        }
        return CreateFxObjInWolrd(template);
    }

    public RenderTexture CreateFxObjInWolrd(FxObj template)
    {
        effectCount++;
        var copy = Instantiate(template.GameObject);
        var e = template.containRange.Extents;
        curPos += 2f * MathF.Max(e.X, MathF.Max(e.Y, e.Z));
        copy.Transform.Position = new Vector3(curPos);
        var side = template.TextureSide;
        var texture = RenderTexture.GetTemporary(side, side, 24);
        if (!fxObjDict.TryGetValue(template, out var list)) fxObjDict[template] = list = new List<FxSruct>();
        list.Add(new FxSruct { obj = copy, renderTexture = texture, refCount = 1 });
        copy.GetComponent<FxObj>()!.targetTexture = texture;
        copy.SetActive(true);
        return texture;
    }

    public GameObject? GetOrgObj(FxObj template, int index)
        => fxObjDict.TryGetValue(template, out var list) && list.Count > index ? list[index].obj : null;

    /// <summary>Restarts the copy that owns the texture by switching it off and on.</summary>
    public void RePlay(FxObj template, RenderTexture? texture)
    {
        if (Find(template, texture) is not { obj: { } obj }) return;
        obj.SetActive(false);
        obj.SetActive(true);
    }

    /// <summary>Releases one image's use of a copy; the last one destroys the copy and frees its texture.</summary>
    public void OnFxImageDestroy(FxObj template, RenderTexture? texture)
    {
        if (!fxObjDict.TryGetValue(template, out var list) || Find(template, texture) is not { } record) return;
        if (--record.refCount > 0) return;
        Destroy(record.obj);
        RenderTexture.ReleaseTemporary(record.renderTexture);
        list.Remove(record);
        if (list.Count == 0) fxObjDict.Remove(template);
    }

    private FxSruct? Find(FxObj template, RenderTexture? texture)
        => fxObjDict.TryGetValue(template, out var list) ? list.Find(r => r.renderTexture == texture) : null;
}
