namespace FishShore.Game.Objects;

/// <summary>
/// The kind of a world object: the key of the level's pools and the name a pooled clone is given.
/// It lives in a namespace of its own so that it does not hide <see cref="System.Type"/> in the game's
/// namespace; files that use it write <c>using Type = FishShore.Game.Objects.Type;</c>.
/// </summary>
public enum Type
{
    Player = 0,
    Cashier = 1,
    Customer = 2,
    CustomerViewer = 3,
    VipGirl = 4,
    VipMan = 5,
    Worker = 6,
    Cash = 7,
    BackPack = 8,
    CashWithDraw = 9,
    FishPond = 10,
    Gem = 11,
    GuideArrow = 12,
    FishPondIcon = 13,
}
