using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class GameManager
{
    public const string RewardedPlacement = "5e1d04b3a8c7f260";
    public const string InterstitialPlacement = "93bf40d7e15a8c62";
    public const string BannerPlacement = "d3705e9a1c6f08b7";

    /// <summary>The rewarded advert in flight: its success and failure actions, each run at most once.</summary>
    public Action? Ad_SucCb;
    public Action? Ad_FailCb;

    /// <summary>Shows a rewarded advert; without the SDK the success action runs at once.</summary>
    public void OpenAd(Action? sucCb, Action? failCb = null)
    {
        Debugs.Log(">OpenAd<");
        if (GameConst.BuildType == 0)
        {
            sucCb?.Invoke();
            return;
        }
        FishConst.AdTime = Time.RealtimeSinceStartup;
        Ad_SucCb = sucCb;
        Ad_FailCb = failCb;
        PlatSDKInterface.Instance.ShowAd(RewardedPlacement, 4, 1);
    }

    /// <summary>The advert answer "code|kind": banner pacing, the interstitial clock, or the rewarded advert's outcome.</summary>
    public void OnShowAd(string code)
    {
        Debugs.Log("OnShowAd=" + code);
        var parts = code.Split('|');
        if (parts.Length < 2)
        {
            Debugs.LogError("OnShowAd Error: " + code);
            return;
        }
        var (answer, kind) = (parts[0], parts[1]);
        switch (kind)
        {
            case "1":
                OnBannerAnswer(answer);
                break;
            case "2" or "3":
                Debugs.Log("reset 3");
                FishConst.AdTime = Time.RealtimeSinceStartup;
                break;
            case "4":
                OnRewardedAnswer(answer);
                break;
        }
    }

    private void OnBannerAnswer(string answer)
    {
        if (answer is "6000" or "6004")
        {
            isbannerOK = false;
            isbannerfirstOK = true;
            return;
        }
        int gap;
        if (answer == "6003")
        {
            gap = 60;
        }
        else
        {
            Debugs.Log("state:" + answer);
            if (isbannerfirstOK && answer == "204")
            {
                Debugs.Log("nowork 204");
                return;
            }
            gap = 10;
        }
        bannerTime = Time.RealtimeSinceStartup;
        isbannerOK = true;
        bannergapTime = gap;
    }

    /// <summary>"6005" grants, "6000".."6004" mean the advert is still running, anything else fails; either outcome ends the request.</summary>
    private void OnRewardedAnswer(string answer)
    {
        if (answer is "6000" or "6001" or "6002" or "6003" or "6004") return;
        var success = Ad_SucCb;
        var failure = Ad_FailCb;
        Ad_SucCb = null;
        Ad_FailCb = null;
        if (answer == "6005")
        {
            FishConst.AdTime = Time.RealtimeSinceStartup;
            success?.Invoke();
            PlatSDKInterface.Instance.SubmitEventReport("OnShowAdSuc");
        }
        else
        {
            failure?.Invoke();
            PlatSDKInterface.Instance.SubmitEventReport("OnShowAdFail");
        }
    }

    /// <summary>Interstitials wait while the player rides the boat or the jet ski.</summary>
    public void CheckMaskAd()
    {
        isMaskAd = Player.Ins is { NowAnimState: AnimState.Jet or AnimState.Boat };
        Debugs.Log("isMaskAd=" + (isMaskAd ? "True" : "False"));
    }
}
