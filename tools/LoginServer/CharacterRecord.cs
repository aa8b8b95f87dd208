namespace FishShore.LoginServer;

/// <summary>A new account's character: the body of the character answer for the player's own character, in wire order.</summary>
internal sealed class CharacterRecord
{
    public int userId;
    public string roleName = "";
    public byte icon = 1;
    public short level = 1;
    public int coin = 500;
    public int stone = 20;
    public int exp = 0;
    public int guideStep = 1;
    public int greenTicket = 0;
    public int blueTicket = 0;
    public int purpleTicket = 0;
    public int goldTicket = 0;
    public int thankMail = 0;
}
