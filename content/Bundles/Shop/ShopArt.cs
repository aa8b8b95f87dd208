using FishShore.Engine;

namespace FishShore.Content;

/// <summary>The atlas "ui/atlas/atlas_shop": the pictures of the gem shop and the bonus popups.</summary>
public static class ShopArt
{
    public const string Bundle = "ui/atlas/atlas_shop";

    public static IReadOnlyList<Sprite> AddTo(BundleSet set) => AtlasPacker.AddTo(set, Bundle, "atlas_shop",
    [
        new("shop_gems", OfferArt.GemPile()),
        new("shop_gift", OfferArt.Gift()),
        new("shop_goldfish", OfferArt.GoldenFish()),
        new("shop_pearl", OfferArt.Pearl()),
        new("shop_bag", OfferArt.MoneyBag()),
        new("shop_glow", OfferArt.Glow()),
        new("shop_clock", OfferArt.Clock()),
    ]).Sprites;
}
