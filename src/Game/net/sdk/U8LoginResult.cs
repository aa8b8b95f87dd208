/*
 * Holds the fields of a login result, with texts starting as empty strings rather than null, so a
 * fresh instance, such as SdkManager's, reads as unsuccessful without null checks.
 */
namespace FishShore.Game;

/// <summary>The SDK's login result as the login exchange expects it.</summary>
public sealed class U8LoginResult
{
    public bool isSuc { get; set; }
    public bool isSwitchAccount { get; set; }
    public string userID { get; set; } = "";
    public string sdkUserID { get; set; } = "";
    public string username { get; set; } = "";
    public string sdkUsername { get; set; } = "";
    public string token { get; set; } = "";
    public string sign { get; set; } = "";
    public string timestamp { get; set; } = "";
    public int channelId { get; set; }
    public string extension { get; set; } = "";
}
