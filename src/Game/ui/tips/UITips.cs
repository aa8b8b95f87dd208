/*
 * Queues short texts and shows them on a ring of toasts built once the template has loaded.
 * ShowTips stores a text and shows it at once only if no toast is visible and the next may start;
 * otherwise Update takes one from the queue after each gap. ShowNext gives the text to the next
 * toast in the ring and lifts the others. InitData comes first, as it empties the queue; texts
 * sent while the template loads wait there.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// Short notices over everything: five reusable toasts on the popup root, at most one new one per 0.3 s of real
/// time, each pushing the older ones up by 60; at most five texts wait, later ones are dropped.
/// </summary>
public sealed class UITips : BaseManagerBehaviour<UITips>
{
    public const string TemplateBundle = "ui/other/grouptips";
    public const int maxnum = 5;
    private const float ShowGap = 0.3f;
    private const float Lift = 60f;
    private static readonly Vector3 dpos = new(0f, 200f, 0f);

    private readonly Queue<string> tipsmem = new();
    private readonly List<ItemTips> items = new();
    private int index = -1;
    private float lastshowtime;
    private bool canShowNext = true;

    public bool initok { get; private set; }

    public IReadOnlyList<ItemTips> Items => items;

    public int Waiting => tipsmem.Count;

    public override void InitData()
    {
        index = -1;
        canShowNext = true;
        tipsmem.Clear();
        SourceManager.Ins?.Load(TemplateBundle, typeof(GameObject), asset =>
        {
            // If either is missing, initok stays false and texts only queue up, to the limit.
            if (asset is not GameObject template || !GameConst.tPopRoot.Exists()) return;
            for (var i = 0; i < maxnum; i++)
            {
                var item = Util.Ins.AddChildUI(GameConst.tPopRoot!, template).AddComponent<ItemTips>();
                item.Setup();
                items.Add(item);
            }
            initok = true;
        });
    }

    /// <summary>Queues a toast; dropped when five already wait.</summary>
    public void ShowTips(string msg)
    {
        if (tipsmem.Count >= maxnum) return;
        tipsmem.Enqueue(msg);
        if (!initok || items.Any(static i => i.Alpha > 0f)) return;
        if (canShowNext) ShowNext();
    }

    protected override void Update()
    {
        if (!initok || tipsmem.Count == 0 || Time.RealtimeSinceStartup - lastshowtime <= ShowGap) return;
        canShowNext = true;
        ShowNext();
    }

    private void ShowNext()
    {
        if (tipsmem.Count == 0) return;
        canShowNext = false;
        var text = tipsmem.Dequeue();
        // Steps through the ring, 0 to 4 and back to 0, so the toast reused is the one shown
        // longest ago.
        index = index >= maxnum - 1 ? 0 : index + 1;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (i == index)
            {
                item.Show(true, text);
                var moving = item.GetComponent<TweenPosition>();
                // A lift still running from this toast's earlier turn would move it off the start
                // position set next.
                if (moving != null) moving.Enabled = false;
                item.SetPos(dpos);
                item.Transform.SetAsLastSibling();
                continue;
            }
            // Adds to the target height, not the current one, so a lift cut short by the next
            // still ends on a full step: 200, 260, 320.
            item.nextpos += Lift;
            TweenPosition.Begin(item.GameObject, ShowGap, new Vector3(0f, item.nextpos, 0f), worldSpace: false);
        }
        lastshowtime = Time.RealtimeSinceStartup;
    }
}
