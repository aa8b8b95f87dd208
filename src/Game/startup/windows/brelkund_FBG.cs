using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game;

/// <summary>
/// The start-up background on "WinBG": status line, a slider that glides to its target at 2 units a second,
/// the retry button, the title image by language and the first-run consent group.
/// </summary>
public sealed class brelkund_FBG : Behaviour
{
    public const string AgreementPage = "/user.php";
    public const string PrivacyPage = "/privacy.php";

    public GameObject? mobj;
    public CanvasGroup? mGroup;
    public Text? LabelInfo;
    public Slider? mSlider;
    public float dv;
    public GameObject? BTOK;
    public Text? BTLabel;
    public Action? OKCallBack;
    public GameObject? Group_s;
    private bool consentBound;

    public void InitUI()
    {
        mobj = GameObject;
        mGroup = StartupUi.Group(this);
        LabelInfo = StartupUi.Child<Text>(this, "LabelInfo");
        mSlider = StartupUi.Child<Slider>(this, "Slider");
        BTOK = StartupUi.Child(this, "BTOK");
        BTLabel = StartupUi.Child<Text>(this, "BTOK/Text");
        Group_s = StartupUi.Child(this, "Group_s");
        StartupUi.OnClick(BTOK, () =>
        {
            Debugs.Log("btok click");
            OKCallBack?.Invoke();
        });
        if (GameConst.LangType != 0)
        {
            StartupUi.Child(this, "TexBG/imagetxt").SetActive(true);
        }
        else
        {
            StartupUi.Child(this, "TexBG/imagetxtfx").SetActive(true);
            if (GameConst.isUseTD) StartupUi.Child(this, "Labeltips").SetActive(true);
        }
    }

    protected override void Update()
    {
        if (mSlider == null) return;
        mSlider.Value = Glide(mSlider.Value, dv, Time.DeltaTime);
    }

    /// <summary>One frame of the slider: 2 units a second towards the target, landing on it exactly.</summary>
    public static float Glide(float value, float target, float frameTime)
    {
        var d = target - value;
        var s = 2f * frameTime;
        if (Math.Abs(d) <= s) return target;
        return d >= 0 ? value + s : value - s;
    }

    public void SetInfo(string msg) => LabelInfo!.Value = msg;

    /// <summary>Shows the retry button with a caption and action, or hides it (keeping the old action).</summary>
    public void ShowBT(bool active, string btName, Action? okfun)
    {
        BTOK!.SetActive(active);
        if (!active) return;
        BTLabel!.Value = btName;
        OKCallBack = okfun;
    }

    public void SetSliderValue(float v) => dv = v;

    public void ShowUI(bool isShow)
    {
        StartupUi.Fade(mGroup!, isShow);
        GameObject.SetActive(isShow);
    }

    /// <summary>
    /// The consent group: hidden on false; with consent stored the entry object stops waiting at once; else
    /// shown, its four buttons bound the first time only.
    /// </summary>
    public void ShowGroup_s(bool isShow)
    {
        if (!isShow)
        {
            Group_s!.SetActive(false);
            return;
        }
        if (SaveStore.Current.GetInt("fxstate", 0) == 1)
        {
            if (Main.Instance != null) Main.Instance.isWait = false;
            return;
        }
        Group_s!.SetActive(true);
        if (consentBound) return;
        consentBound = true;
        StartupUi.OnTap(StartupUi.Child(Group_s.Transform, "scroll/view/content/Text_info/bt_xieyi"), () => Application.OpenUrl(StartupSettings.WebHost + AgreementPage));
        StartupUi.OnTap(StartupUi.Child(Group_s.Transform, "scroll/view/content/Text_info/bt_yinsi"), () => Application.OpenUrl(StartupSettings.WebHost + PrivacyPage));
        StartupUi.OnTap(StartupUi.Child(Group_s.Transform, "Button_cancel"), () =>
        {
            Group_s.SetActive(false);
            Application.Quit();
        });
        StartupUi.OnTap(StartupUi.Child(Group_s.Transform, "Button_ok"), Accept);
    }

    private void Accept()
    {
        Group_s!.SetActive(false);
        if (Main.Instance != null) Main.Instance.isWait = false;
        SaveStore.Current.SetInt("fxstate", 1);
        if (GameManager.Ins != null && GameConst.BuildType == 1)
        {
            PlatSDKInterface.Instance.SubmitEventReport("Login");
            PlatSDKInterface.Instance.Login();
        }
    }
}
