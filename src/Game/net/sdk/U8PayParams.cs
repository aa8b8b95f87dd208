namespace FishShore.Game;

/// <summary>The payment request the game manager fills for every purchase; its product id alone names the banner placement.</summary>
public sealed class U8PayParams
{
    public string? productId { get; set; }
    public string? productName { get; set; }
    public string? productDesc { get; set; }
    public string? price { get; set; }
    public int buyNum { get; set; }
    public int coinNum { get; set; }
    public string? serverId { get; set; }
    public string? serverName { get; set; }
    public string? Account { get; set; }
    public string? roleId { get; set; }
    public string? roleName { get; set; }
    public int roleLevel { get; set; }
    public string? vip { get; set; }
    public string? orderID { get; set; }
    public string? extension { get; set; }
    public string? notifyURL { get; set; }
}
