/*
 * Numbers the messages that MsgManager sends or registers handlers for, and by which
 * UnPackerManager picks a body layout. Both ends of the connection must agree on each value.
 */
namespace FishShore.Game;

/// <summary>Message ids of the login protocol.</summary>
public static class ProtoID
{
    public const int MSG_CODE_UserAuth_t = 300;
    public const int MSG_CODE_UserAuthRet_t = 301;
    public const int MSG_CODE_RegisRoleName_t = 302;
    public const int MSG_CODE_RegisRoleNameRet_t = 303;
    public const int MSG_CODE_CharBaseRet_t = 306;
    public const int MSG_CODE_UserGetLoginKey_t = 600;
    public const int MSG_CODE_UserGetLoginKeyRet_t = 601;
    public const int MSG_CODE_RealUserAuth_t = 602;
    public const int MSG_CODE_RealUserAuthRet_t = 603;
    /// <summary>
    /// Sent with the key and device details, whereas 606 carries the key alone.
    /// </summary>
    public const int MSG_CODE_Reconnect_t = 604;
    public const int MSG_CODE_SeverStateRet_t = 605;
    public const int MSG_CODE_Reconnect0_t = 606;
    public const int MSG_CODE_NetPing_t = 701;
    public const int MSG_CODE_NetPingRet_t = 702;
    public const int MSG_CODE_GetPlayerInfo_t = 5726;
}
