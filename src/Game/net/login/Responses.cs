namespace FishShore.Game;

/// <summary>The login answer (301, 603).</summary>
public sealed class AuthResponse
{
    public int state;
    public string User = "";
    public string recoKey = "";
}

/// <summary>The character answer (306): the player's own character, or another one when its state is not 0.</summary>
public sealed class UserResponse
{
    public int state;
    public int userId;
    public string roleName = "";
    public byte icon;
    public short level;
    public byte vipLevel;
    public int coin;
    public int stone;
    public int exp;
    public int guideStep;
    public int greenTicket;
    public int blueTicket;
    public int purpleTicket;
    public int goldTicket;
    public int thankMail;
    public int otherId;
    public string otherName = "";
    public byte otherHead;
    public short otherLevel;
    public byte isFriend;
    public byte isFollow;
    public int otherExp;
}

/// <summary>The login-key answer (601).</summary>
public sealed class LoginKeyResponse
{
    public string LoginKey = "";
    public string Ip = "";
    public int Port;
}

/// <summary>The ping answer (702).</summary>
public sealed class HeartResponse
{
    public int nType;
    public int lastTick;

    public byte[] SerializeTo() => new byte[1];
}
