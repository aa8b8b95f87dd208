using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game;

/// <summary>
/// The kind-bearing component of every world object that takes part in contacts or lives in the level's pools.
/// It judges no contact itself: each one is handed, with the other party's kind-bearing component, to the
/// current level. A derived component that handles a contact event itself replaces the relay for that event.
/// </summary>
public class ColliderBase : Behaviour
{
    public Type type = Type.Player;

    /// <summary>The object's own kind-bearing component or, when it has none, its parent's; never further up.</summary>
    public static ColliderBase? GetComponet(GameObject? game)
    {
        if (!game.Exists()) return null;
        var own = game!.GetComponent<ColliderBase>();
        if (own != null) return own;
        return game.Transform.Parent?.GameObject.GetComponent<ColliderBase>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Exists()) CurrentLevel.Main?.OnComponetTriggerEnter(this, GetComponet(other.GameObject));
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Exists()) CurrentLevel.Main?.OnComponetTriggerStay(this, GetComponet(other.GameObject));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Exists()) CurrentLevel.Main?.OnComponetTriggerExit(this, GetComponet(other.GameObject));
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision != null) CurrentLevel.Main?.OnComponentCollisionEnter(this, GetComponet(collision.GameObject));
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (collision != null) CurrentLevel.Main?.OnComponentCollisionStay(this, GetComponet(collision.GameObject));
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision != null) CurrentLevel.Main?.OnComponentCollisionExit(this, GetComponet(collision.GameObject));
    }
}
