using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>A fixed text of the first scene in both languages; its text shows the one of the chosen language.</summary>
public sealed class LocalText : Behaviour
{
    public string cn = "";
    public string en = "";

    protected override void Start()
    {
        if (GetComponent<Text>() is { } text) text.Value = GameConst.LangType == 0 ? cn : en;
    }
}
