namespace FishShore.Game;

/// <summary>Message ids the transport itself treats specially.</summary>
public static class BaseNetID
{
    /// <summary>A slice of a packet longer than <see cref="PacketWriter.MaxWholePacket"/> bytes.</summary>
    public const int MSG_CODE_SpellRet_t = 51;

    /// <summary>The login-key request, whose body goes inverted.</summary>
    public const int MSG_CODE_UserGetLoginKey_t = 600;

    /// <summary>The counted wrapper around a whole packet.</summary>
    public const int MSG_CODE_Counted_t = 50001;
}
