namespace FishShore.Game;

/// <summary>How an in-world offer looks and what it costs: the reward icon of the general atlas, the lang row of its caption (0: none) and its gem price.</summary>
public readonly record struct AdOffer(string Sprite, int CaptionLang, int Gems, string? Report)
{
    /// <summary>The look of each offer kind; the fish treasure's icon and caption are its fish's.</summary>
    public static AdOffer Of(ctrl_Ads_main.AdType type) => type switch
    {
        ctrl_Ads_main.AdType.Money => new("ad_11", 0, 4, "OpenAdMoney"),
        ctrl_Ads_main.AdType.Boat => new("shop02", 10, 2, "OpenAdBoat"),
        ctrl_Ads_main.AdType.Motorboat => new("ad_50", 11, 5, "OpenAdJet"),
        ctrl_Ads_main.AdType.Worker => new("ad_48", 12, 5, null),
        ctrl_Ads_main.AdType.WorkerRush => new("ad_57", 13, 5, null),
        ctrl_Ads_main.AdType.Fish => new("", 0, 5, null),
        ctrl_Ads_main.AdType.Gold => new("ad_22", 0, 5, "OpenAdGold"),
        ctrl_Ads_main.AdType.GlassPack => new("ad_58", 0, 3, "OpenAdbackpack"),
        ctrl_Ads_main.AdType.Business => new("VIP_button", 96, 4, "OpenAdmerchant"),
        _ => new("", 0, 0, null),
    };
}
