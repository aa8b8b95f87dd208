using System.Collections;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The curtain cut: a black curtain in front of the main camera fades in over about a second, the change runs
/// while the screen is black, and the curtain fades out again. One cut at a time; a cut asked for during a cut is
/// dropped. The controls come back at the end unless a pop-up panel is open, which gives them back when it closes.
/// </summary>
public sealed class SceneTransformer : SingletonBehaviour<SceneTransformer>
{
    public const string CurtainPath = "prefabs/curtain";

    public bool isCutting;
    public GameObject? curtain;
    public MeshRenderer? curtainRenderer;
    public Color color;

    protected override void Start()
    {
        isCutting = false;
        color = new Color(0f, 0f, 0f, 0f);
        var assets = FoundationServices.Assets;
        if (assets == null)
        {
            Debugs.LogError("Load: " + CurtainPath + ",error: no resource facade");
            return;
        }
        assets.Load(CurtainPath, typeof(GameObject), obj =>
        {
            if (obj is GameObject template && this.Exists()) Hang(EngineObject.Instantiate(template));
        });
    }

    private void Hang(GameObject clone)
    {
        curtain = clone;
        var t = clone.Transform;
        t.SetParent(GameConst.MCam?.Transform, false);
        t.LocalPosition = new Vector3(0f, 0f, 0.25f);
        t.LocalEulerAngles = new Vector3(90f, 0f, -180f);
        t.LocalScale = Vector3.One;
        curtainRenderer = clone.GetComponentInChildren<MeshRenderer>(includeInactive: true);
        if (curtainRenderer != null) curtainRenderer.Material.Color = color;
        clone.SetActive(false);
    }

    /// <summary>Covers the screen, runs <paramref name="a"/> while it is black, then uncovers it.</summary>
    public void CutScene(Action? a)
    {
        if (isCutting) return;
        isCutting = true;
        StartCoroutine(Cut(a));
    }

    private IEnumerator Cut(Action? a)
    {
        if (curtain != null) curtain.SetActive(true);
        Player.Ins?.EnableAllController(false);
        var alpha = 0f;
        while (alpha < 1f)
        {
            alpha += Time.DeltaTime;
            Paint(alpha);
            yield return null;
        }
        a?.Invoke();
        while (alpha > 0f)
        {
            alpha -= Time.DeltaTime;
            Paint(alpha);
            yield return null;
        }
        Paint(0f);
        if (UICtrlBase.num_pops == 0) Player.Ins?.EnableAllController(true);
        if (curtain != null) curtain.SetActive(false);
        isCutting = false;
    }

    private void Paint(float alpha)
    {
        color = new Color(0f, 0f, 0f, Math.Clamp(alpha, 0f, 1f));
        if (curtainRenderer != null) curtainRenderer.Material.Color = color;
    }
}
