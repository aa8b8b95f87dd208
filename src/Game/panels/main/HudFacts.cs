namespace FishShore.Game;

/// <summary>What the HUD's visibility rules look at, gathered once per refresh.</summary>
public readonly record struct HudFacts(
    int Level,
    int Guide,
    bool Map = false,
    bool Bonus = false,
    bool Secret = false,
    bool Review = false,
    bool Td = false,
    bool OwnsSecretFish = false,
    bool IslandSight = false,
    bool OwnsNoAds = false,
    int Vip = 0,
    int GemBankState = 0,
    bool FirstPay = false,
    int ChargedGems = 0,
    bool FishTalking = false);
