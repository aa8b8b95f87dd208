using System.Globalization;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>A developer aid: shows the frame rate in its text once a second. Runs only with the developer aids on.</summary>
public sealed class DebugProcess : Behaviour
{
    public bool isShowFPS = true;
    public float updateInterval = 1f;
    public Text? textfps;
    private FrameRateCounter? counter;

    protected override void Awake()
    {
        if (!GameConst.isUseDevAids) return;
        counter = new FrameRateCounter(updateInterval, Time.RealtimeSinceStartup);
        DontDestroyOnLoad(GameObject);
    }

    protected override void Update()
    {
        if (counter == null || !isShowFPS || !textfps.Exists()) return;
        if (counter.Tick(Time.RealtimeSinceStartup)) textfps!.Value = counter.fps.ToString("F1", CultureInfo.InvariantCulture);
    }
}
