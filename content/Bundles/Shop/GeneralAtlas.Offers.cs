using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The reward icons of the in-world offers, looked up by name in the general atlas.</summary>
public static partial class GeneralAtlas
{
    private static IEnumerable<SpriteImage> OfferIcons() =>
    [
        new("ad_11", OfferArt.MoneyBag()),
        new("ad_22", OfferArt.GoldChest()),
        new("ad_50", OfferArt.JetSki()),
        new("ad_48", OfferArt.Worker(false)),
        new("ad_57", OfferArt.Worker(true)),
        new("ad_58", OfferArt.GlassPack()),
        new("VIP_button", OfferArt.Merchant()),
    ];
}
