namespace FishShore.Game;

public sealed partial class ctrl_skin_main
{
    /// <summary>
    /// Unlocks the selected item at the table's price (charged only when the unlock is new), counts a watched
    /// advert, or equips an owned item; an unlock does not equip.
    /// </summary>
    private void OnAction()
    {
        if (items.Count == 0) return;
        var item = Selected;
        var state = SkinItems.State(page, item);
        if (SkinItems.IsOwned(state))
        {
            Equip(item);
            return;
        }
        switch (state.unlockType)
        {
            case SkinItems.Gems when Data.Gem >= item.Price:
                SaveStore.Atomic(() =>
                {
                    if (SkinItems.Unlock(page, item)) Data.Gem -= item.Price;
                });
                break;
            case SkinItems.Money when Data.Money >= item.Price:
                SaveStore.Atomic(() =>
                {
                    if (SkinItems.Unlock(page, item)) Data.Money -= item.Price;
                });
                break;
            case SkinItems.Adverts:
                var (asked, shown) = (page, item);
                GameManager.Ins?.OpenAd(() => AdvertWatched(asked, shown));
                break;
            case 5:
                return;
        }
        RefreshUI();
    }

    /// <summary>One more advert for the item it was asked for; the last one unlocks it.</summary>
    private void AdvertWatched(int asked, SkinItem item)
    {
        var state = SkinItems.State(asked, item);
        if (SkinItems.IsOwned(state)) return;
        state.cost--;
        if (state.cost <= 0) state.unlocked = 1;
        SkinItems.Write(asked, item, state);
        Data.SaveSkinsData();
        if (IsShow()) RefreshUI();
    }

    private void Equip(SkinItem item)
    {
        var id = item.Row.id;
        if (id == Equipped(page)) return;
        var data = Data;
        switch (page)
        {
            case SkinPage: data.currentSkinStyle = id; break;
            case PetPage: data.currentPet = id; break;
            case PackPage: data.currentPackStyle = id; break;
            default: data.currentDiveStyle = id; break;
        }
        data.SaveSkinsData();
        RefreshUI();
        if (page == PetPage && PetLevel.PetFollows)
        {
            // The dog and the seal take the place of the pet that follows; the other pets follow nobody.
            if (PetKind.BySkin(id) is { } pet) PetLevel.Put(pet.Type);
            else PetLevel.Remove();
        }
        if (page == DivePage) Player.Ins?.ChangeJumpClip(id - FirstDiveStyle);
    }
}
