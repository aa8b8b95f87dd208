/*
 * Turns a received message into an answer object chosen by its id; MsgManager.InitData installs
 * UnpackMsg as the message system's decoder. Bodies carry no field names, so the reads must follow
 * the wire order exactly, and some answers come from the header alone.
 */
namespace FishShore.Game;

/// <summary>Decodes each received body into its answer record, by message id.</summary>
public sealed class UnPackerManager : BaseManager<UnPackerManager>
{
    public object? UnpackMsg(BaseDataResponse netData)
    {
        // Set before decoding, so messages with an unknown id count as received too.
        MsgManager.Ins.LastRecieveTick = ITools.Ins.getTick();
        var reader = netData.reader;
        var head = netData.head;
        switch (netData.code)
        {
            case ProtoID.MSG_CODE_UserAuthRet_t:
            case ProtoID.MSG_CODE_RealUserAuthRet_t:
                // Initialisers run in written order, so swapping these two would swap the texts.
                var auth = new AuthResponse { User = reader.ReadString(), recoKey = reader.ReadString() };
                // Kept for Reconnect and unReconnect, which send it back.
                MsgManager.Ins.reLoginKey = auth.recoKey;
                return auth;
            case ProtoID.MSG_CODE_RegisRoleNameRet_t:
                return new IntMessage { num = head.Headmsg2 };
            case ProtoID.MSG_CODE_CharBaseRet_t:
                return ReadCharacter(reader, head.Headmsg2);
            case ProtoID.MSG_CODE_UserGetLoginKeyRet_t:
                return new LoginKeyResponse { LoginKey = reader.ReadString(), Ip = reader.ReadString(), Port = head.Headmsg2 };
            case ProtoID.MSG_CODE_NetPingRet_t:
                return new HeartResponse { nType = head.Headmsg2, lastTick = head.Headmsg3 };
            case ProtoID.MSG_CODE_SeverStateRet_t:
                Debugs.Log("Unpack Error");
                return null;
            default:
                Debugs.Log("Unpack: " + netData.code);
                Debugs.Log("Unpack Error");
                return null;
        }
    }

    /// <summary>
    /// The header number selects the layout. With 0 the player's own record follows: for the name
    /// "abc" that is 4 + 5 + 1 + 2 + nine ints of 4, or 48 bytes.
    /// </summary>
    private static UserResponse ReadCharacter(MsgPackReader reader, int state)
    {
        var user = new UserResponse { state = state };
        if (state == 0)
        {
            user.userId = reader.ReadInt();
            user.roleName = reader.ReadString();
            user.icon = (byte)reader.ReadByte();
            user.level = reader.ReadShort();
            user.coin = reader.ReadInt();
            user.stone = reader.ReadInt();
            user.exp = reader.ReadInt();
            user.guideStep = reader.ReadInt();
            user.greenTicket = reader.ReadInt();
            user.blueTicket = reader.ReadInt();
            user.purpleTicket = reader.ReadInt();
            user.goldTicket = reader.ReadInt();
            user.thankMail = reader.ReadInt();
            user.otherLevel = -1;
        }
        else
        {
            // A non-zero state doubles as the other player's id, so 7 means player 7 and the body
            // starts at the name.
            user.otherId = state;
            user.otherName = reader.ReadString();
            user.otherHead = (byte)reader.ReadByte();
            user.otherLevel = reader.ReadShort();
            user.isFriend = (byte)reader.ReadByte();
            user.isFollow = (byte)reader.ReadByte();
            user.otherExp = reader.ReadInt();
        }
        return user;
    }
}
