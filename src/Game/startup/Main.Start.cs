/*
 * Runs the entry object's first-frame set-up, after Awake has set the flags and language. Start
 * prepares the lasting global object and the cameras, stores the scene roots in GameConst, builds
 * the start-up windows under them and then starts the BeginShow coroutine, which carries start-up
 * on. The order matters: InitUI needs the canvas root, and BeginShow needs the background window.
 * A scene without the canvas, the window group or one of the windows stops start-up with an
 * exception.
 */
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

public sealed partial class Main
{
    protected override void Start()
    {
        Debugs.DebugsInit(GameConst.isUseLog);
        GameConst.MCam = Camera.Main;
        GameConst.tCamera = GameConst.MCam?.Transform.Parent;
        // LoadScript later adds the game manager to this object, so it has to outlive the first
        // scene.
        if (!GameConst.GlobalObj.Exists())
        {
            GameConst.GlobalObj = new GameObject("GlobalObj");
            DontDestroyOnLoad(GameConst.GlobalObj);
        }
        GameConst.isUseBundle = isUseBundle;
        // A camera root already set on the component wins over the search by name.
        if (!tCamera.Exists()) tCamera = GameObject.Find("tCamera")?.Transform;
        HttpDownLoad.Ins.InitData();
        FindCanvasRoots();
        Packer.Ins.InitData();
        gameQuit = Application.Quit;
        InitUI();
        ShowBG(true);
        UIBG!.SetInfo(LocalStr.Ins.GetWord(7));
        StartCoroutine(BeginShow());
    }

    private static void FindCanvasRoots()
    {
        // Only the canvas is required; the other roots are left null when the scene lacks them.
        var canvas = GameObject.Find("Canvas")?.Transform ?? throw new InvalidOperationException("the first scene has no Canvas");
        GameConst.tCanvasRoot = canvas;
        GameConst.CameraUI = canvas.Find("CameraUI")?.GetComponent<Camera>();
        GameConst.tUIRoot = canvas.Find("GroupUI");
        GameConst.tPopRoot = canvas.Find("GroupPop");
        GameConst.tworldcanvas = GameObject.Find("worldcanvas")?.Transform;
    }

    /// <summary>Builds the three start-up windows and binds the full-screen mask buttons.</summary>
    public void InitUI()
    {
        var enter = GameConst.tCanvasRoot!.Find("GroupEnter") ?? throw new InvalidOperationException("the first scene has no GroupEnter");
        UIBG = Window<brelkund_FBG>(enter, "WinBG");
        UIBG.InitUI();
        UIDownload = Window<brelkund_DownLoad>(enter, "WinDownLoad");
        UIDownload.InitUI();
        UIDownload.ShowUI(false);
        UIOK = Window<brelkund_FWinOK>(enter, "WinOK");
        UIOK.InitUI();
        UIOK.ShowUI(false);
        // The lambda reads the field at each tap, so a handler may be set or changed after this
        // binding, and a null one does nothing. The map mask's events below work the same way.
        if (GameConst.tCanvasRoot.Find("uimask") is { } mask) StartupUi.OnTap(mask.GameObject, () => UIMaskClickCb?.Invoke());
        if (GameConst.tworldcanvas?.Find("GroupMask/mapmask") is { } mapmask)
        {
            var button = StartupUi.Game(mapmask.GameObject);
            button.AddClickEvent(go => MaskClickBack?.Invoke());
            button.AddPressEvent(go => MaskPressBack?.Invoke());
            button.AddLongPressEvent(go => MaskLongPressBack?.Invoke());
            button.AddLiftUpEvent(go => MaskLiftUpBack?.Invoke());
            button.AddDragEvent(go => MaskDragBack?.Invoke());
        }
    }

    private static T Window<T>(Transform enter, string name) where T : Component, new()
    {
        var window = enter.Find(name)?.GameObject ?? throw new InvalidOperationException("GroupEnter has no " + name);
        // Reuses the window component the scene already carries and adds one only when it is
        // missing.
        return window.GetComponent<T>() ?? window.AddComponent<T>();
    }

    /// <summary>Shows or hides the start-up background.</summary>
    public void ShowBG(bool isShow) => UIBG?.ShowUI(isShow);

    /// <summary>Shows or hides the consent group of the background.</summary>
    public void ShowFxWindow(bool isShow) => UIBG?.ShowGroup_s(isShow);

    /// <summary>
    /// Without effect until InitUI has set the background window.
    /// </summary>
    public void setLabelInfo(string info) => UIBG?.SetInfo(info);

    /// <summary>Asks the system to show the data folder, where the log is kept; a folder is no web link, so the opener refuses it and says so.</summary>
    public void OpenLog() => Application.OpenUrl(Application.PersistentDataPath);

    /// <summary>The warning strip of the start-up window; this build shows none.</summary>
    public void ShowWarning(bool isShow)
    {
    }
}
