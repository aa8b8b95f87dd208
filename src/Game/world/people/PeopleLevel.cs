using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The parts of the level a walking person deals with, found from the level object it stands under by the
/// level's child names: the tanks, the cashier desk and the level's pools.
/// </summary>
internal readonly struct PeopleLevel(Transform? root)
{
    public Transform? Root => root;

    public FishPondController? Tanks => root?.Find("tanks")?.GetComponent<FishPondController>();

    public CashierController? Cashier => root?.Find("EffectRoot/cashierTrigger")?.GetComponent<CashierController>();

    public ILevelPool? Pool => root?.GetComponent<ILevelPool>();

    public LevelManager? Manager => root?.GetComponent<LevelManager>();
}
