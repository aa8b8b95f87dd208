using FishShore.Engine;

namespace FishShore.Game;

/// <summary>Developer keys of the tile map, with left Shift held: 1 hides buildings and farmland, 2 shows them, 3 saves.</summary>
public sealed class ToolsMap : Behaviour
{
    public static ToolsMap? Ins;

    public Transform? tparent;
    public bool isFill = true;

    public void Init()
    {
        Ins = this;
        tparent = Transform;
    }

    protected override void Update()
    {
        if (!Input.GetKey(Key.LeftShift)) return;
        if (Input.GetKeyDown(Key.Alpha1)) MapManager.Ins?.ShowOtherModel(false);
        if (Input.GetKeyDown(Key.Alpha2)) MapManager.Ins?.ShowOtherModel(true);
        if (Input.GetKeyDown(Key.Alpha3)) Save();
    }

    private static void Save() => Debugs.Log("save over");
}
