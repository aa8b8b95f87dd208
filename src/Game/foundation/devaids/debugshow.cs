/*
 * Puts one line with the screen size and frame rate into a ScreenText on its own object, rebuilt
 * every frame while shown. The counter and the label are made on the first shown frame and then
 * reused.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

#pragma warning disable CS8981 // scene components keep their lower-case names

/// <summary>A developer aid: the screen size and frame rate near the bottom left. Runs only with the developer aids on.</summary>
public sealed class debugshow : Behaviour
{
    public bool isShowFPS;
    public float updateInterval = 1f;
    private FrameRateCounter? counter;
    private ScreenText? label;

    public float fps => counter?.fps ?? 0f;

    protected override void Update()
    {
        if (!GameConst.isUseDevAids || !isShowFPS)
        {
            // The label is blanked but kept, so showing it again only refills it.
            if (label != null) label.Text = "";
            return;
        }
        // The interval is read only here, so changing updateInterval once the counter exists has
        // no effect.
        counter ??= new FrameRateCounter(updateInterval, Time.RealtimeSinceStartup);
        counter.Tick(Time.RealtimeSinceStartup);
        label ??= GameObject.GetComponent<ScreenText>() ?? AddComponent<ScreenText>();
        // Worked out each frame so the text follows a resize; 1920x1080 gives (19.2, 43.2).
        label.Position = new Vector2(Screen.Width * 0.01f, Screen.Height * 0.04f);
        label.Text = "@" + Screen.Width.ToString(CultureInfo.InvariantCulture) + "x" + Screen.Height.ToString(CultureInfo.InvariantCulture)
            + " , FPS : " + counter.fps.ToString("F2", CultureInfo.InvariantCulture);
    }
}
