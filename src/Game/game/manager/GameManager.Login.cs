/*
 * Handles the platform's login and logout answers, which reach it through the SDK callbacks set in
 * Start; BeginGame also calls OnLoginCb itself when no SDK login is used. A login reveals the game
 * UI, restarts the advert clocks, reads the first-time flags back from the save store and then
 * takes the account fields from the answer. A logout hides the UI again and clears the stored
 * "fxstate".
 */
using System.Globalization;
using FishShore.Engine;

namespace FishShore.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Writes and reads the stored "firstdate": after a change here, dates already saved no longer
    /// parse and the day count restarts at 0.
    /// </summary>
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The login answer "code|user name|sid".</summary>
    public void OnLoginCb(string codes)
    {
        Debugs.Log("OnLoginCb:" + SecretText.Login(codes));
        ShowGameUI(true);
        Main.Instance?.ShowBG(false);

        FishConst.AdTime = Time.RealtimeSinceStartup;
        if (LocalDataManager.Ins.PlayerLevel > 1) isbannerOK = true;
        bannerTime = Time.RealtimeSinceStartup;
        bannergapTime = 10;

        FishConst.FirstCatchFish = Prefs.GetInt("FirstCatchFish", 0);
        FishConst.FirstAddFishToTank = Prefs.GetInt("FirstAddFishToTank", 0);
        FishConst.FirstCharge = Prefs.GetInt("FirstCharge", 0);
        FishConst.days = DaysSinceFirstLogin();

        if (!GameConst.isUseTD)
        {
            var parts = codes.Split('|');
            // A short answer leaves the name and sid as they were and sends no "LoginSuc", but the
            // UI and clocks above are already set.
            if (parts.Length < 3)
            {
                Debugs.LogError("OnLoginCb Error:" + parts.Length.ToString(CultureInfo.InvariantCulture));
                return;
            }
            LocalDataManager.Ins.userName = parts[1];
            LocalDataManager.Ins.sid = parts[2];
            GameConst.sid = parts[2];
        }
        PlatSDKInterface.Instance.SubmitEventReport("LoginSuc");
    }

    /// <summary>Whole days of the local clock since the stored first login; the first login stores the server date.</summary>
    private static int DaysSinceFirstLogin()
    {
        var stored = Prefs.GetString("firstdate", "");
        // The cast drops the part day, so 47 hours give 1. Empty or unreadable text falls through
        // and is overwritten.
        if (stored.Length > 0 && DateTime.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var first))
            return (int)(Application.Now - first).TotalDays;
        Prefs.SetString("firstdate", GameConst.TimeDate.ToString(DateFormat, CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>A logout ("1") sends the player back to the consent window.</summary>
    public void OnLogoutCb(string code)
    {
        Debugs.Log("OnLogoutCb code=" + code);
        if (code != "1") return;
        Prefs.SetInt("fxstate", 0);
        ShowGameUI(false);
        Main.Instance?.ShowBG(true);
        Main.Instance?.ShowFxWindow(true);
    }
}
