/*
 * Routes physics contacts to the game objects the player touches. Entering a trigger starts an
 * effect on the other party, and leaving it undoes the two effects that last, the desk's charge
 * flag and the tank's note of the player. The stay and collision handlers do nothing.
 */
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

public sealed partial class LevelManager
{
    /// <summary>
    /// A trigger contact began. Only the player's own contacts act, by the other party's kind: the desk bills,
    /// a note or the pile is collected, a tank site notes the player.
    /// </summary>
    public void OnComponetTriggerEnter(ColliderBase? self, ColliderBase? other)
    {
        if (!IsPlayer(self) || !other.Exists()) return;
        switch (other!.type)
        {
            // The type tag and the class must both match: an object tagged as a desk that isn't a
            // CashierController falls through and nothing happens. The pile is matched by tag
            // alone, since the level's own cashier does the collecting.
            case Type.Cashier when other is CashierController desk:
                desk.isPlayerInCharge = true;
                desk.Charge();
                break;
            case Type.Cash when other is CashRotationComponent note:
                note.WithDraw();
                break;
            case Type.CashWithDraw:
                cashier?.WithDraw();
                break;
            case Type.FishPond when other is FishPond tank:
                tank.PlayerInBuild();
                break;
        }
    }

    public void OnComponetTriggerExit(ColliderBase? self, ColliderBase? other)
    {
        if (!IsPlayer(self) || !other.Exists()) return;
        // Notes and the pile need no case here, as collecting them leaves nothing switched on.
        if (other is CashierController { type: Type.Cashier } desk) desk.isPlayerInCharge = false;
        else if (other is FishPond { type: Type.FishPond } tank) tank.PlayerOutBuild();
    }

    public void OnComponetTriggerStay(ColliderBase? self, ColliderBase? other)
    {
    }

    public void OnComponentCollisionEnter(ColliderBase? self, ColliderBase? other)
    {
    }

    public void OnComponentCollisionStay(ColliderBase? self, ColliderBase? other)
    {
    }

    public void OnComponentCollisionExit(ColliderBase? self, ColliderBase? other)
    {
    }

    private static bool IsPlayer(ColliderBase? self) => self.Exists() && self!.type == Type.Player;
}
