/*
 * Carries role and game data to SdkJson, which writes it in a device form and a local form. The
 * constants are plain numbers, with values from 1 to 7 and 10 to 17.
 */
namespace FishShore.Game;

/// <summary>A role and game-data record of the SDK interface; the game never fills one.</summary>
public sealed class U8ExtraGameData
{
    public static int QORV_EVENT_CreatRole = 1;
    public static int QORV_EVENT_RoleLevel = 2;
    public static int QORV_EVENT_FinishGuide = 3;
    public static int QORV_EVENT_ThirdDayLogin = 4;
    public static int QORV_EVENT_FirstPay = 5;
    public static int QORV_Login = 6;
    /// <summary>
    /// A const is compiled into the code that uses it, while the static fields around it are read
    /// at run time and can be reassigned.
    /// </summary>
    public const int TYPE_ENTER_GAME = 7;
    public static int View_MemCenter = 10;
    public static int View_Notice = 11;
    public static int View_AdsWall = 12;
    public static int View_Author = 13;
    public static int View_Conversation = 14;
    public static int View_Cafe = 15;
    public static int View_Sharefb = 16;
    public static int View_Sharekakao = 17;

    public string? which { get; set; }
    public string? money { get; set; }
    public int dataType { get; set; }
    public string? roleID { get; set; }
    public string? roleName { get; set; }
    public string? roleLevel { get; set; }
    public string? vipLevel { get; set; }
    public int serverID { get; set; }
    public string? serverName { get; set; }
    public int moneyNum { get; set; }
    /// <summary>
    /// When null or empty, this and roleLevelUpTime are left out of the device form; the local form
    /// always writes both, null included.
    /// </summary>
    public string? roleCreateTime { get; set; }
    public string? roleLevelUpTime { get; set; }
}
