using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The tile map's highlight mask: up to five spots (slot 0 the centre) in the mask quad's uv space, handed to
/// the material as the vector list "_Pos" with the number in use as "count".
/// </summary>
public sealed class MaskRender : Behaviour
{
    public const string MaskTexture = "map/masktex";
    public const int SpotCount = 5;

    public static MaskRender? Ins;

    public Material? mat;
    public float size = 1f;
    public Texture? maskTex;
    public Transform? mTrans;
    public GameObject? mObj;
    public Vector4[] pos = new Vector4[SpotCount];

    /// <summary>The spots in use, the centre counted when set from a parent's children.</summary>
    public int count;

    public void InitData()
    {
        Ins = this;
        mTrans = Transform;
        mObj = GameObject;
        pos = new Vector4[SpotCount];
        size = 10f;
        mat = GetComponent<Renderer>()?.Material;
        maskTex ??= SourceManager.Ins?.Down<Texture2D>(MaskTexture);
        ReSetParm();
    }

    public void ReSetParm()
    {
        mat?.SetTexture("_MaskTex", maskTex);
        mat?.SetFloat("_Size", size);
    }

    public void Show(bool isShow) => GameObject.SetActive(isShow);

    public void ShiftShow()
    {
        GameObject.SetActive(!GameObject.ActiveSelf);
        Debugs.Log("MaskRender show: " + GameObject.ActiveSelf);
    }

    public void RefreshPos0(Transform center)
    {
        pos[0] = Spot(center.Position);
        mat?.SetVectorArray("_Pos", pos);
    }

    /// <summary>Slots 1 to 4 from the parent's first four children; the count includes the centre.</summary>
    public void RefreshPos(Transform tParent)
    {
        var n = tParent.ChildCount;
        for (var k = 0; k < SpotCount - 1; k++) pos[k + 1] = k < n ? Spot(tParent.GetChild(k).Position) : Vector4.Zero;
        SetCount(n + 1);
    }

    public void RefreshPos(Vector3[] wpos)
    {
        for (var i = 0; i < SpotCount; i++) pos[i] = i < wpos.Length ? Spot(wpos[i]) : Vector4.Zero;
        SetCount(wpos.Length);
    }

    private void SetCount(int n)
    {
        count = n;
        mat?.SetInt("count", n);
        mat?.SetVectorArray("_Pos", pos);
    }

    private Vector4 Spot(Vector3 p)
    {
        var uv = PosToUv(p);
        return new Vector4(uv.X, uv.Y, 0f, 0f);
    }

    /// <summary>A world point in the quad's uv: the quad's scale spans 0 to 1 around its position.</summary>
    public Vector2 PosToUv(Vector3 p)
    {
        var s = Transform.LocalScale;
        var c = Transform.Position;
        return new Vector2((s.X / 2f + p.X - c.X) / s.X, (s.Y / 2f + p.Z - c.Z) / s.Y);
    }
}
